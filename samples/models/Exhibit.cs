/*
 * Holds the catalogue of models for the gallery, each with a function that builds it and a camera
 * position and target worked out from its size. Private factories cover the common cases: guns
 * seen from the gunner's eye, things afloat at sea level, and things hung at a fixed height.
 * Models that break up also hand back their parts, and the others hand back null in that place.
 * Nothing is modelled until an exhibit's build function runs, and each run makes a new model.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A model in the gallery, and the view of it that opens.</summary>
/// <param name="Build">Makes the model's root, and its handles if it can break up.</param>
/// <param name="Eye">Where the camera stands.</param>
/// <param name="Focus">What the camera looks at.</param>
public sealed record Exhibit(
    string Name,
    Func<(SceneObject Root, BreakableParts? Parts)> Build,
    Vector3 Eye,
    Vector3 Focus
)
{
    /// <summary>The height at which aircraft and ordnance hang above the sea.</summary>
    private const float Altitude = 20;

    /// <summary>
    /// The order here is the order in which the gallery steps, and the first entry is the one it
    /// opens with. The warship is wrapped in a parent and shifted back by its hull's middle, so
    /// that the turn made by its factory goes round the middle and not round the model's own
    /// origin. The ordnance wrapper likewise lets three models be moved and turned as one.
    /// </summary>
    public static IReadOnlyList<Exhibit> All { get; } =
    [
        Gun("Twin gun", TwinGunModel.Build),
        Gun("Machine gun", MachineGunModel.Build),
        Gun("Heavy gun", HeavyGunModel.Build),
        Afloat(
            "Warship",
            () => new("Centred", Armed(TwinGunModel.Build()).At(0, 0, -WarshipModel.Hull.Middle)),
            size: 70
        ),
        Aircraft("Heavy bomber", HeavyBomberModel.Build, size: 34),
        Aircraft("Dive bomber", DiveBomberModel.Build, size: 24),
        Aircraft("Helicopter", HelicopterModel.Build, size: 20),
        Ship("Destroyer", DestroyerModel.Build, size: 64),
        Aloft("Fighter", () => FighterModel.Build().Root, size: 11),
        Aircraft("Interceptor", InterceptorModel.Build, size: 26),
        Ship("Gunboat", GunboatModel.Build, size: 46),
        new("Submarine", () => (Submarine(), null), SubmarineModel.Eye, new(0, 0, 40)),
        Afloat("Torpedo", () => TorpedoModel.Build().Root.At(0, 1, 0), size: 7.5f),
        Afloat("Mine", MineModel.Build, size: 6),
        Ship("Freighter", FreighterModel.Build, size: 36),
        Ship("Tanker", TankerModel.Build, size: 36),
        Ship("Steamer", SteamerModel.Build, size: 36),
        Aloft(
            "Bomb, shell and rocket",
            () =>
                new(
                    "Ordnance",
                    BombModel.Build().At(0, 1.4f, 0),
                    ShellModel.Build(),
                    RocketModel.Build().At(0, -1.2f, 0)
                ),
            size: 5
        ),
        new("Horizon", () => (Horizon(), null), new(0, 12, -700), new(0, 12, 0)),
    ];

    /// <summary>
    /// The gun is shown mounted on the warship and has no breakable parts.
    /// </summary>
    private static Exhibit Gun(string name, Func<GunParts> build)
    {
        // The eye is found from the same mount at which the gun is placed, so moving the mount
        // moves both.
        var eye = WarshipModel.GunMount + Vector3.Up * GunFittings.TrunnionHeight + GunFittings.Eye;
        // The target is one unit ahead and 0.16 lower, so the view dips by about 9 degrees.
        return new(name, () => (Armed(build()), null), eye, eye + new Vector3(0, -0.16f, 1));
    }

    /// <summary>
    /// Camera distances scale with size: at 70 the eye is 31.5 up and 101.5 back, looking at a
    /// point 7 above the sea.
    /// </summary>
    private static Exhibit Afloat(string name, Func<SceneObject> build, float size) =>
        new(
            name,
            () => (build().Turned(0, -125, 0), null),
            new Vector3(0, 0.45f, -1.45f) * size,
            Vector3.Up * size * 0.1f
        );

    /// <summary>
    /// Looks down from above: at size 11 the eye is at height 27.7, and the model hangs at 20.
    /// </summary>
    private static Exhibit Aloft(string name, Func<SceneObject> build, float size) =>
        new(
            name,
            () => (build().At(0, Altitude, 0).Turned(0, 25, 0), null),
            new(0, Altitude + size * 0.7f, -1.45f * size),
            new(0, Altitude, 0)
        );

    /// <summary>
    /// Takes only the camera view from the afloat factory. The build function is replaced by one
    /// that keeps the breakable parts, so the heading has to be given again here.
    /// </summary>
    private static Exhibit Ship(string name, Func<ShipParts> build, float size) =>
        Afloat(name, () => build().Root, size) with
        {
            Build = () => Breakable(build(), height: 0, heading: -125),
        };

    /// <summary>
    /// Looks up from below: at size 34 the eye is at height 8.1. A size above about 57 would put it
    /// below sea level.
    /// </summary>
    private static Exhibit Aircraft(string name, Func<AircraftParts> build, float size) =>
        new(
            name,
            () => Breakable(build(), Altitude, heading: -155),
            new(0, Altitude - size * 0.35f, -1.5f * size),
            new(0, Altitude, 0)
        );

    /// <summary>
    /// Places and turns the root, and returns the same parts object, so the intact model and the
    /// wreck move together under that root.
    /// </summary>
    private static (SceneObject, BreakableParts) Breakable(
        BreakableParts parts,
        float height,
        float heading
    ) => (parts.Root.At(0, height, 0).Turned(0, heading, 0), parts);

    private static SceneObject Armed(GunParts gun) =>
        WarshipModel.Build().With(gun.Root.At(WarshipModel.GunMount));

    private static SceneObject Submarine() =>
        SubmarineModel
            .Build()
            .With(
                PushButtonModel
                    .Build()
                    .Root.At(SubmarineModel.Eye + new Vector3(0, -2, 3.5f))
                    .Turned(-28, 0, 0)
                    .Scaled(0.52f)
            );

    private static SceneObject Horizon() =>
        new(
            "Horizon",
            IslandModel.Mountainous().At(-230, 0, 300),
            IslandModel.Low().At(290, 0, 250),
            LighthouseModel.Build().At(70, 0, -300),
            RocksModel.Build().At(-90, 0, -330),
            ConvoyModel.Build().At(60, 0, 100).Turned(0, 70, 0)
        );
}
