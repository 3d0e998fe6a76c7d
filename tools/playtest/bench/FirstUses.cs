using Torvenna.Core;

namespace Torvenna.Playtest;

/// <summary>
/// Finds the measured frames of a fight's first shot by the player and its first explosion, where whatever is
/// made on first use (a sound, a pooled copy, a shader's first picture) would show, by the effects that the game
/// plays for them and, for the torpedo, the press that launches it.
/// </summary>
internal sealed class FirstUses(RealTimeLoop loop)
{
    private readonly HashSet<Component> _watched = [];

    /// <summary>Indices into <see cref="RealTimeLoop.FrameMs"/>.</summary>
    public int? ShotFrame { get; private set; }

    public int? ExplosionFrame { get; private set; }

    /// <summary>Starts watching what has come into the scenes since the last look; call it between frames.</summary>
    public void Look()
    {
        if (ShotFrame is not null && ExplosionFrame is not null)
            return;

        foreach (var button in Scenes.FindAll<Torpedo.Core.PushButton>(includeInactive: true))
        {
            if (_watched.Add(button))
                button.Click += () => ShotFrame ??= MeasuredFrame;
        }
        foreach (var effect in Scenes.FindAll<Particles>(includeInactive: true))
        {
            if (!_watched.Add(effect))
                continue;
            if (IsExplosion(effect))
                effect.Played += () => ExplosionFrame ??= MeasuredFrame;
            else if (IsPlayersMuzzleFlash(effect))
                effect.Played += () => ShotFrame ??= MeasuredFrame;
        }
    }

    /// <summary>The frame under way, if it is being measured.</summary>
    private int? MeasuredFrame => loop.Measuring ? loop.FrameMs.Count : null;

    private static bool IsExplosion(Particles effect) =>
        effect.Owner.Name.EndsWith(" explosion", StringComparison.Ordinal)
        || effect.GetInParents<ParticlePoolObject>()?.particleName.StartsWith("exp", StringComparison.Ordinal)
            == true;

    private static bool IsPlayersMuzzleFlash(Particles effect) =>
        effect.Owner.Name == "Muzzle flash"
        && (
            effect.GetInParents<Ship.Core.Player>() is not null
            || effect.GetInParents<Plane.Core.Player>() is not null
        );
}
