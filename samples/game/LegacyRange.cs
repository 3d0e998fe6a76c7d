/*
 * Builds a gunnery range: a warship deck with one swappable turret and a destroyer at each of
 * three berths. Build makes the camera, deck and crosshair first, because the LegacyRange
 * component holds them, and points the gun buttons at Arm on that same component. OnStart readies
 * the crosshair, arms a first gun and moors the ships. From then on Moor keeps itself going, since
 * a ship's Died event schedules the next Moor for the same berth.
 */
using Torvenna.Content;
using Torvenna.Data.Enemy;
using Torvenna.Enemy;
using Torvenna.Turret;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Samples;

/// <summary>The earlier turret on the warship, against three destroyers that come back after they have sunk.</summary>
internal sealed class LegacyRange : Component
{
    private const string Destroyer = "Enemies/Ship/Destroyer";
    private const float ReturnSeconds = 10;

    /// <summary>Only where a ship would enter; each is moved to its berth at once.</summary>
    private const float SpawnRadius = 300;

    private static readonly Vector3[] Berths = [new(-170, 0, 300), new(20, 0, 420), new(200, 0, 260)];

    public required Camera Camera;
    public required CameraDirector Director;
    public required OldChrosshair Crosshair;
    public required Transform Deck;

    /// <summary>
    /// The gun now on the deck, null until the first Arm. Arm destroys it before adding the next,
    /// so the guns do not pile up.
    /// </summary>
    private SceneObject? _gun;

    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { FieldOfView = 62, FarClip = 1600 };
        var deck = new SceneObject("Warship", WarshipModel.Build());
        var hud = Ui.Canvas("HUD", Hud.Order, OldSight.Build(camera, out var crosshair));
        var range = new LegacyRange
        {
            Camera = camera,
            Director = new CameraDirector(),
            Crosshair = crosshair,
            Deck = deck.Transform,
        };
        return
        [
            Seascape.FromDeck(Skies.Sunset),
            EffectPool.Build(),
            new SceneObject("Camera", camera, range.Director),
            deck,
            hud,
            SamplePage.OverWorld(
                Ui.Row(
                        "Guns",
                        GunButton("AA GUN", () => range.Arm(LegacyGuns.Antiaircraft)),
                        GunButton("CANNON", () => range.Arm(LegacyGuns.Cannon)),
                        GunButton("MINIGUN", () => range.Arm(LegacyGuns.MiniGun))
                    )
                    .Spaced(Theme.Gap)
                    .Anchored(Anchor.Top, 0, 0)
            ),
            new SceneObject("Range", range),
        ];
    }

    /// <summary>
    /// Three buttons and the two gaps between them fill the body's width, so another button means
    /// changing both the 2 and the 3.
    /// </summary>
    private static SceneObject GunButton(string name, Action arm) =>
        Ui.Button(name, Theme.Secondary, arm).Wide((SamplePage.BodyWidth - 2 * Theme.Gap) / 3);

    protected override void OnStart()
    {
        // Comes before Arm, which hands this crosshair to the gun.
        Crosshair.Initialize();
        Arm(LegacyGuns.Antiaircraft);
        foreach (var berth in Berths)
            Moor(berth);
    }

    private void Arm(Func<SceneObject> gun)
    {
        _gun?.Destroy();
        _gun = Deck.Owner.Add(gun());
        _gun.Require<TurretBaseOld>().Activate(Camera, Crosshair, LegacyGuns.Round, Director);
        SamplePage.Say(
            $"{_gun.Name}: hold to swing the gun after the crosshair; it fires when a ship is on the line."
        );
    }

    private void Moor(Vector3 berth)
    {
        var data = Assets.Load<DestroyerData>(Destroyer)!;
        var enemy = data.prefab.Instantiate(Transform).Require<EnemyBase>();
        enemy.PreInitialize(data, Camera, SpawnRadius, rotateAngelDegree: 0);
        enemy.Activate();
        // Set last, so that the berth replaces whatever position the entry with SpawnRadius gave
        // the ship.
        enemy.Transform.Position = berth;
        enemy.Died += _ =>
        {
            SamplePage.Say(
                $"A destroyer is going down. Another takes its place in {ReturnSeconds:0} seconds."
            );
            // The closure keeps this berth, so the replacement lies where its predecessor lay.
            Tweens.After(ReturnSeconds, () => Moor(berth)).TiedTo(this);
        };
    }
}
