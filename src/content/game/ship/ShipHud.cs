/*
 * Builds the ship level's canvas and wires its parts to the components that drive them. Build
 * makes the enemy manager first, because the threat arrows and the minimap both need it, then the
 * sights, then the canvas that holds them all. The controller, crosshair and enemy manager go back
 * to the caller through out parameters, for the scene's GameController to use.
 */
using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Content;

/// <summary>The ship level's screen.</summary>
internal static class ShipHud
{
    /// <summary>How far above the screen's middle the crosshair rests, which leaves the lower half to the gun.</summary>
    public const float CrosshairLift = 230;

    /// <summary>How far the crosshair leads the turret. Shots split the difference, so it stays small.</summary>
    private const float CrosshairPlay = 70;

    private const float MinimapSide = 300;
    /// <summary>
    /// The blips are all made up front, so the minimap has twelve images to work with, however many
    /// enemies there are.
    /// </summary>
    private const int Blips = 12;

    /// <summary>
    /// The enemy manager is only created here. The caller must still add it to an object in the
    /// scene, as ShipScene does with the enemy root.
    /// </summary>
    public static SceneObject Build(
        Camera camera,
        Transform enemyRoot,
        RotateForPlayer marker,
        out UIController screen,
        out Chrosshair crosshair,
        out EnemyManager enemies
    )
    {
        var healthPill = Hud.HealthPill(out var health);
        var counterPill = Hud.CounterPill("ENEMIES", Icons.Crosshair, out var enemiesLeft);
        enemies = new EnemyManager
        {
            _root = enemyRoot,
            _radiusSpawn = ShipScene.SpawnRadius,
            _rotateAngelDegree = ShipScene.SpawnAngle,
            _enemyLeft = enemiesLeft,
        };
        // Called ahead of the canvas because it yields two things that go to different places: the
        // enemy's health bar into the Play layer, and the sights beside it.
        var sights = Sights(camera, out crosshair, out var hit, out var enemyBar);

        // UIController is given the Play layer alone as its _playUI. The sights and the briefing
        // are its siblings, so switching that layer off would leave them showing.
        return Ui.Canvas(
            "HUD",
            Hud.Order,
            Ui.Layer(
                    "Play",
                    Hud.DamageFlash(health),
                    enemyBar,
                    ThreatArrows(camera, enemies),
                    Map(enemies, marker),
                    healthPill,
                    counterPill,
                    Hud.LevelTag()
                )
                .As(out var play),
            sights,
            Hud.Briefing("Hold and drag to aim. Your gun fires while an enemy is in its sights."),
            screen = new UIController
            {
                _healthSlider = health,
                _playUI = play,
                _hit = hit,
            }
        );
    }

    private static SceneObject Sights(
        Camera camera,
        out Chrosshair crosshair,
        out Hit hit,
        out SceneObject enemyBar
    )
    {
        // The hit marker sits on the crosshair, so it moves with it, and starts fully transparent
        // so that nothing shows before the first hit.
        var sight = Hud.Crosshair(out var image)
            .With(
                Ui.Picture(HudArt.HitMarker, out var marker).Tinted(Color.White.WithAlpha(0)),
                hit = new Hit { _hitImage = marker, _fadeDuration = 0.05f }
            );
        // The frame is wider than the crosshair by twice the play, which leaves a centred
        // crosshair 70 units to travel on either side.
        var frame = Ui.Box("Sights", sight)
            .Sized(HudArt.Crosshair.Size.X + 2 * CrosshairPlay)
            .Anchored(Anchor.Centre, 0, CrosshairLift);
        frame.Add(
            crosshair = new Chrosshair
            {
                _parentTransform = frame.RectTransform,
                _panelTransform = sight.RectTransform,
                _chrosshairImage = image,
                _padding = Vector2.One,
            }
        );

        // The bar rests 460 above the screen's middle, 230 above the crosshair's resting place.
        // Its component is given the crosshair itself, not the frame, so it can follow where the
        // player is aiming.
        enemyBar = Hud.EnemyBar(out var slider, out var fill, out var background)
            .Anchored(Anchor.Centre, 0, CrosshairLift + 230)
            .With(
                new HealthBarSlider
                {
                    _chrosshairTransform = sight.RectTransform,
                    _camera = camera,
                    _sliderFill = fill,
                    _sliderBackground = background,
                    _slider = slider,
                    rayCount = 6,
                    radius = CrosshairPlay + 10,
                    enemyMask = LayerMask.Of(GameLayers.Enemy),
                }
            );
        return frame;
    }

    private static SceneObject ThreatArrows(Camera camera, EnemyManager enemies)
    {
        var arrows = Hud.ThreatArrows(out var layer);
        // The component sits on the same layer as the arrows it controls, and takes the enemies
        // from the manager that Build has just made.
        return layer.With(
            new ThreatPointers
            {
                Enemies = enemies,
                Camera = camera,
                Arrows = arrows,
                Frame = Hud.ArrowFrame,
            }
        );
    }

    private static SceneObject Map(EnemyManager enemies, RotateForPlayer marker)
    {
        // The mine is only the sprite that a blip is created with. Minimap receives the Image
        // components, through which a blip's picture can be changed.
        var blips = Enumerable.Range(0, Blips).Select(_ => Ui.Icon(MinimapArt.Mine, 42)).ToArray();
        // The dial and the cone must have the same size to stay centred on each other. Range comes
        // to 183, so an enemy at the spawn radius of 150 is at about 82% of it.
        return Ui.Picture(MinimapArt.Dial)
            .Sized(MinimapSide)
            .Anchored(Anchor.BottomRight, Theme.Margin, Theme.Margin)
            .With(
                Ui.Picture(MinimapArt.Cone).Sized(MinimapSide).As(out var cone),
                Ui.Icon(MinimapArt.OwnShip, 54)
            )
            .With(blips)
            .With(
                new Minimap
                {
                    Enemies = enemies,
                    Marker = marker,
                    Cone = cone.Transform,
                    Blips = [.. blips.Select(blip => blip.Require<Image>())],
                    Range = ShipScene.SpawnRadius * 1.22f,
                }
            );
    }
}
