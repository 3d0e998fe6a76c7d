/*
 * Assembles the plane level's canvas and wires its widgets to the camera and the enemy manager,
 * which must exist beforehand. Build makes the play layer, the briefing and the UIController, and
 * calls Sights for the crosshair with its enemy bar. The controller and the crosshair go back
 * through out parameters, for the scene to hand to the game controller and the fighter.
 */
using Torvenna.Plane.Core;

namespace Torvenna.Content;

/// <summary>The plane level's screen.</summary>
internal static class PlaneHud
{
    /// <summary>
    /// It ends above the plane, which would otherwise stop its own shots, and keeps the crosshair, which is held by its
    /// middle, wholly on the screen.
    /// </summary>
    private static readonly Insets PlayArea = new(100, 400, 100, 620);

    public static SceneObject Build(
        Camera camera,
        EnemyManager enemies,
        out UIController screen,
        out Chrosshair crosshair
    )
    {
        var healthPill = Hud.HealthPill(out var health);
        var counterPill = Hud.CounterPill("TARGETS", Icons.Crosshair, out var killsNeeded);
        var pointers = new ThreatPointers
        {
            Enemies = enemies,
            Camera = camera,
            PassedAt = 220,
            Frame = Hud.ArrowFrame,
            Arrows = Hud.ThreatArrows(out var arrows),
        };

        // Argument order matters: As(out play) has to run before the UIController that takes play
        // as its _playUI, and C# evaluates arguments from left to right.
        return Ui.Canvas(
            "HUD",
            Hud.Order,
            Ui.Layer(
                    "Play",
                    Hud.DamageFlash(health),
                    arrows.With(pointers),
                    Sights(camera, out crosshair),
                    healthPill,
                    counterPill,
                    Hud.LevelTag()
                )
                .As(out var play),
            Hud.Briefing("Drag to aim and steer. Your guns fire by themselves. Keep moving to dodge!"),
            screen = new UIController
            {
                _playUI = play,
                _healthSlider = health,
                _textEnemyCount = killsNeeded,
            }
        );
    }

    private static SceneObject Sights(Camera camera, out Chrosshair crosshair)
    {
        var sight = Hud.Crosshair(out _).With(Ui.Picture(HudArt.HitMarker, out var marker));
        var area = Ui.Layer("Play area", sight).Stretched(PlayArea);
        // The crosshair component sits on the area, not on the sight, and holds the transforms of
        // both.
        area.Add(
            crosshair = new Chrosshair
            {
                _parentTransform = area.RectTransform,
                _panelTransform = sight.RectTransform,
                _hitImage = marker,
            }
        );
        // As a child of the sight, the bar moves along with it, 125 below its middle. It is added
        // after the crosshair has been assigned, because the slider takes that reference.
        sight.Add(
            Hud.EnemyBar(out var slider, out var fill, out var background)
                .Anchored(Anchor.Centre, 0, -125)
                .With(
                    new EnemyHealthSlider
                    {
                        _chrosshair = crosshair,
                        _camera = camera,
                        _slider = slider,
                        _sliderImage = fill,
                        _sliderBackground = background,
                        _timeFillSlider = 0.12f,
                    }
                )
        );
        return area;
    }
}
