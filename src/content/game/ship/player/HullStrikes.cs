using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>Lets the player feel every hit on the ship: sparks on the fore-deck, and a jolt as hard as the damage.</summary>
internal sealed class HullStrikes : Component
{
    private const float LightJolt = 0.12f;
    private const float JoltPerShareLost = 9;

    public required Health Health;
    public required Particles Sparks;

    /// <summary>Where the sparks fly.</summary>
    public Bounds Deck;

    private float _share = 1;

    protected override void OnCreate() => Health.HealthChanged += Strike;

    private void Strike(int health)
    {
        GetInChildren<Shaker>()
            ?.Kick(LightJolt + JoltPerShareLost * MathF.Min(_share - Health.HealthPercent, 0.2f));
        _share = Health.HealthPercent;
        Sparks.Transform.LocalPosition = Deck.Centre + Chance.Looks.InSphere() * Deck.Extents;
        Sparks.Play();
    }
}
