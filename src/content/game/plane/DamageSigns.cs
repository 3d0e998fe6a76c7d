namespace Torvenna.Content;

/// <summary>Shows how badly a craft is hurt: sparks at each hit, then smoke, then fire.</summary>
internal sealed class DamageSigns : Component
{
    private const float SmokesBelow = 0.65f;
    private const float BurnsBelow = 0.35f;

    // A gun's hits come ten times a second, and a hit's sparks and smoke show for up to 0.7 s.
    private const int HitsShowingAtOnce = 8;

    public required Particles Sparks;
    public required Particles Smoke;
    public required Particles Fire;

    /// <summary>The box, in the craft's own space, in which hits are seen to strike.</summary>
    public Bounds Body;

    /// <param name="source">Where the smoke and the fire come from.</param>
    /// <param name="size">About the width of the fire.</param>
    /// <param name="flies">Whether the craft is in the air, where its smoke trails behind it.</param>
    public static SceneObject Build(
        Bounds body,
        Vector3 source,
        float size,
        Vector3 wind,
        bool flies,
        out DamageSigns signs
    )
    {
        var damage = new SceneObject(
            "Damage",
            Gunfire.Hit().Scaled(size * 0.55f).Playing(out var sparks),
            (flies ? Fires.Trail(size) : Fires.Smoke(size)).At(source).Blown(wind).Playing(out var smoke),
            Fires.Fire(size).At(source).Blown(wind / 2).Playing(out var fire),
            signs = new DamageSigns
            {
                Sparks = sparks,
                Smoke = smoke,
                Fire = fire,
                Body = body,
            }
        );
        sparks.PlaysAtOnce = HitsShowingAtOnce;
        return damage;
    }

    /// <summary>Takes the share of its health that the craft has left after a change.</summary>
    public void Show(float health)
    {
        if (health >= 1)
        {
            Smoke.Extinguish();
            Fire.Extinguish();
            return;
        }

        Sparks.Transform.LocalPosition = Body.Centre + Body.Extents * Chance.Looks.InSphere();
        Sparks.Play();
        if (health < SmokesBelow)
            Smoke.Play();
        if (health < BurnsBelow)
            Fire.Play();
    }
}
