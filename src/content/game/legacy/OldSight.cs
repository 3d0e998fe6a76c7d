using Torvenna.Ship.Core;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Content;

/// <summary>The earlier crosshair, which flashes its hit marker when its turret lands a hit, with the enemy bar under it.</summary>
public static class OldSight
{
    /// <summary>Where it rests: above the screen's middle, which leaves the lower half to the gun.</summary>
    private const float Lift = 260;

    public static SceneObject Build(Camera camera, out OldChrosshair crosshair)
    {
        var sight = Hud.Crosshair(out var image)
            .With(Ui.Picture(HudArt.HitMarker, out var marker).Tinted(Color.White.WithAlpha(0)))
            .Anchored(Anchor.Centre, 0, Lift);
        crosshair = sight.Add(
            new OldChrosshair
            {
                _hitImage = marker,
                _chrosshairImage = image,
                _fadeDuration = 0.08f,
            }
        );
        sight.Add(
            Hud.EnemyBar(out var slider, out var fill, out var background)
                .Anchored(Anchor.Centre, 0, -125)
                .With(
                    crosshair._enemyHealthSlider = new EnemyHealthSlider
                    {
                        _chrosshair = crosshair,
                        _camera = camera,
                        _slider = slider,
                        _sliderImage = fill,
                        _sliderBackground = background,
                    }
                )
        );
        return sight;
    }
}
