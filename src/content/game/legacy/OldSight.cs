using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Content;

/// <summary>The earlier crosshair, which flashes its hit marker when its turret lands a hit.</summary>
public static class OldSight
{
    /// <summary>Where it rests: above the screen's middle, which leaves the lower half to the gun.</summary>
    private const float Lift = 260;

    public static SceneObject Build(out OldChrosshair crosshair)
    {
        var sight = Hud.Crosshair(out var image)
            .With(Ui.Picture(HudArt.HitMarker, out var marker).Tinted(Color.White.WithAlpha(0)))
            .Anchored(Anchor.Centre, 0, Lift);
        sight.Add(
            crosshair = new OldChrosshair
            {
                _hitImage = marker,
                _chrosshairImage = image,
                _fadeDuration = 0.08f,
            }
        );
        return sight;
    }
}
