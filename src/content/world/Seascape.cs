namespace Torvenna.Content;

/// <summary>Open water at height 0 under a sky, tuned to the height from which it is seen.</summary>
public static class Seascape
{
    public static SceneObject FromDeck(Sky sky) => Build(sky, waveHeight: 1, rippleSize: 1);

    public static SceneObject FromAir(Sky sky) => Build(sky, waveHeight: 1, rippleSize: 2.4f);

    public static SceneObject FromWaterline(Sky sky) => Build(sky, waveHeight: 0.45f, rippleSize: 0.7f);

    private static SceneObject Build(Sky sky, float waveHeight, float rippleSize) =>
        new(
            "Seascape",
            new SceneSky { Sky = sky },
            new Sea { WaveHeight = waveHeight, RippleSize = rippleSize }
        );
}
