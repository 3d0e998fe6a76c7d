/*
 * Builds one "Scenery" object holding islands, a lighthouse, rocks and clouds, plus a particle
 * system for the streaks of air. Pass places each island, rock and cloud and fits it with a
 * Passing component, which moves it by PlaneScene.Slipstream and puts it 3600 further out once its
 * Z falls below zero. The streaks are not moved this way: they take the same Slipstream as their
 * wind.
 */
namespace Torvenna.Content;

/// <summary>What passes the flight on either side: islands clear of the ships' lanes, clouds, and streaks of air.</summary>
internal static class FlightScenery
{
    /// <summary>The puffs of one cloud, about 200 wide, which last as long as the scene.</summary>
    private static readonly Emitter Puffs = new()
    {
        Tile = EffectAtlas.Smoke,
        Burst = 16,
        Seconds = float.MaxValue,
        Scatter = new(95, 9, 30),
        Size = (34, 62),
        Colors = new((0, Color.White.WithAlpha(0.3f)), (1, Color.White.WithAlpha(0.3f))),
        Glow = 0.3f,
        IsLit = true,
    };

    /// <summary>
    /// At 110 a second and 0.55 seconds each, about 60 streaks are in the air at once. The first
    /// colour is fully transparent, so a streak fades in instead of popping up.
    /// </summary>
    private static readonly Emitter Streaks = new()
    {
        Tile = EffectAtlas.Glow,
        Rate = 110,
        Seconds = 0.55f,
        Offset = new(0, 70, 150),
        Scatter = new(170, 60, 10),
        Direction = Vector3.Back,
        Spread = 0,
        Speed = 170,
        Size = (0.2f, 0.35f),
        Stretch = 0.07f,
        Colors = new((0, Color.White.WithAlpha(0)), (0.6f, Color.White.WithAlpha(0.4f))),
        Glow = 0.8f,
    };

    /// <summary>
    /// Start distances stay between 0 and Passing's horizon of 3600. Beyond 2700 a piece begins
    /// shrunken: the rocks at 3400 show about an eighth of their full size and grow as they near.
    /// </summary>
    public static SceneObject Build() =>
        new(
            "Scenery",
            Pass(IslandModel.Low(), x: 470, z: 1250, heading: 70, scale: 1.4f),
            Pass(IslandModel.Mountainous(), x: -640, z: 1750, heading: 40, scale: 1.3f),
            Pass(IslandModel.Mountainous(), x: 720, z: 2500, heading: 150, scale: 1.5f),
            Pass(IslandModel.Low(), x: -470, z: 2900, heading: 110, scale: 1.5f),
            Pass(IslandModel.Mountainous(), x: -620, z: 350, heading: 250, scale: 1.2f),
            Pass(LighthouseModel.Build(), x: -320, z: 1100, heading: 0, scale: 1.4f),
            Pass(RocksModel.Build(), x: 330, z: 1900, heading: 20, scale: 1.8f),
            Pass(RocksModel.Build(), x: 320, z: 3400, heading: 200, scale: 1.5f),
            Pass(Cloud(), x: -190, z: 620, heading: 0, scale: 0.9f, y: 190),
            Pass(Cloud(), x: 230, z: 1050, heading: 10, scale: 1.2f, y: 215),
            Pass(Cloud(), x: -40, z: 1600, heading: -15, scale: 1.1f, y: 250),
            Pass(Cloud(), x: -300, z: 2100, heading: 0, scale: 1.4f, y: 180),
            Pass(Cloud(), x: 140, z: 2650, heading: 20, scale: 0.9f, y: 170),
            Pass(Cloud(), x: 10, z: 3250, heading: 0, scale: 1.2f, y: 225),
            new SceneObject(
                "Air",
                new Particles
                {
                    Emitters = [Streaks],
                    Loops = true,
                    PlayOnEnable = true,
                    Wind = PlaneScene.Slipstream,
                    SharedMaterial = EffectAtlas.Material,
                }
            )
        );

    /// <summary>
    /// The puffs follow their object because they outlive the scene: Passing moves only the object,
    /// and the puffs must go with it.
    /// </summary>
    private static SceneObject Cloud() =>
        new(
            "Cloud",
            new Particles
            {
                Emitters = [Puffs],
                PlayOnEnable = true,
                FollowsObject = true,
                SharedMaterial = EffectAtlas.Material,
            }
        );

    /// <summary>
    /// The scale is set before Passing is added, since Passing takes the scale it finds on creation
    /// as full size.
    /// </summary>
    private static SceneObject Pass(
        SceneObject scenery,
        float x,
        float z,
        float heading,
        float scale,
        float y = 0
    ) => scenery.At(x, y, z).Turned(0, heading, 0).Scaled(scale).With(new Passing());
}
