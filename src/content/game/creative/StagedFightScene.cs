using Torvenna.Core;
using Torvenna.Creative;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Content;

/// <summary>
/// The staged fight of the advertising films: a warship's deck turret against two dive bombers that circle it, with
/// a radar in the corner and wrecks that sink where they fall.
/// </summary>
public static class StagedFightScene
{
    private const float FieldOfView = 62;
    private const float FarClip = 1400;
    private const float RadarSide = 300;
    private const float BlipPercent = 15;
    private const float RadarRange = 420;

    /// <summary>Behind and above the gun, so that the picture shows the turret, the foredeck and the sky ahead.</summary>
    private static readonly Vector3 Eye = new(0, 8.5f, -13);

    private static readonly Template Blip = new(
        "Blip",
        () => Ui.Icon(MinimapArt.Aircraft, 40).Tagged(Radar.BlipTag)
    );

    public static IEnumerable<SceneObject> Build(out OldChrosshair crosshair, out TurretController turret)
    {
        var camera = new Camera { FieldOfView = FieldOfView, FarClip = FarClip };
        var gun = TwinGunModel.Build();
        var hud = Hud(out crosshair, gun.Base.Transform);
        turret = new TurretController
        {
            _gunBurrelTransform = gun.Cradle.Transform,
            _gunTransform = gun.Cradle.Transform,
            _projectileSpawner = gun.Muzzles,
            _chrosshair = crosshair,
            rotationYSpeed = 1.6f,
            rotationXSpeed = 1.2f,
            _projectile = LegacyGuns.Round,
            _camera = camera,
            isShootEnable = true,
            intervalPerShoot = 0.12f,
            speed = 700,
            predictPower = 2,
            _forwardMulipliyer = 1.5f,
        };
        foreach (var muzzle in gun.Muzzles)
            muzzle.Owner.Add(Gunfire.MuzzleFlash(1.4f));
        gun.Base.Add(turret);

        return
        [
            Seascape.FromDeck(Skies.Sunset),
            Scenery(),
            new SceneObject("Camera", camera).At(WarshipModel.GunMount + Eye).Turned(6, 0, 0),
            Warship(gun),
            new SceneObject(
                "Sea",
                new BoxCollider
                {
                    Centre = Vector3.Down * 6,
                    Size = new(3000, 12, 3000),
                    IsTrigger = true,
                },
                new Ocean()
            ),
            RaiderTemplate.Build(Lap(new(-150, 40, 330), new(150, 150)), lapSeconds: 26, startShare: 0.15f),
            RaiderTemplate.Build(Lap(new(170, 50, 380), new(-170, 160)), lapSeconds: 32, startShare: 0.55f),
            hud,
        ];
    }

    /// <summary>
    /// An oval lap about a centre, with the height rising and falling once on the way. At a quarter of the lap it
    /// comes straight at the ship when the centre lies <paramref name="radii"/>.X to one side.
    /// </summary>
    private static Func<float, Vector3> Lap(Vector3 centre, Vector2 radii) =>
        share =>
        {
            var (sin, cos) = MathF.SinCos(share * MathF.Tau);
            return centre + new Vector3(radii.X * sin, 14 * cos, radii.Y * cos);
        };

    private static SceneObject Warship(GunParts gun) =>
        new SceneObject(
            "Warship",
            new BoxCollider
            {
                Centre = new(0, 1.5f, WarshipModel.Hull.Middle),
                Size = new(WarshipModel.Hull.Beam, 7, WarshipModel.Hull.Length),
            },
            WarshipModel.Build(),
            gun.Root.At(WarshipModel.GunMount),
            Explosions.DeckHit().At(WarshipModel.GunMount + new Vector3(0, 0.5f, 14)).Playing(out var hit),
            new ShipController { _explosion = hit }
        ).OnLayer(GameLayers.Player);

    private static SceneObject Scenery() =>
        new(
            "Scenery",
            IslandModel.Mountainous().At(-480, 0, 1150).Turned(0, 25, 0),
            IslandModel.Low().At(640, 0, 900).Turned(0, -45, 0),
            LighthouseModel.Build().At(180, 0, 1000)
        );

    private static SceneObject Hud(out OldChrosshair crosshair, Transform heading)
    {
        var sight = Content
            .Hud.Crosshair(out var image)
            .With(Ui.Picture(HudArt.HitMarker, out var marker).Tinted(Color.White.WithAlpha(0)))
            .Anchored(Anchor.Centre, 0, 260);
        sight.Add(
            crosshair = new OldChrosshair
            {
                _hitImage = marker,
                _chrosshairImage = image,
                _fadeDuration = 0.08f,
            }
        );

        // The radar draws its blips from the upper left corner of its frame, so the two are the same size.
        var radar = Ui.Box(
                "Radar frame",
                Ui.Picture(MinimapArt.Dial)
                    .Sized(RadarSide)
                    .Anchored(Anchor.TopLeft, 0, 0)
                    .With(
                        Ui.Icon(MinimapArt.OwnShip, 54),
                        new Radar
                        {
                            insideRadarDistance = RadarRange,
                            blipSizePercentage = BlipPercent,
                            rawImageBlipCube = Blip,
                            playerTransform = heading,
                        }
                    )
            )
            .Sized(RadarSide)
            .Anchored(Anchor.BottomRight, Theme.Margin, 280);
        return Ui.Canvas("HUD", Content.Hud.Order, radar, sight);
    }
}
