namespace Torvenna.Content;

/// <summary>Open water at height 0 under a sky, tuned to the height from which it is seen.</summary>
public static class Seascape
{
    public static SceneObject FromDeck(Sky sky) => Build(sky, waveHeight: 1, rippleSize: 1);

    /// <param name="airspeed">How fast a camera that keeps in place should seem to fly along +z.</param>
    public static SceneObject FromAir(Sky sky, float airspeed = 0) =>
        Build(sky, waveHeight: 1, rippleSize: 2.4f, airspeed);

    public static SceneObject FromWaterline(Sky sky) => Build(sky, waveHeight: 0.45f, rippleSize: 0.7f);

    private static SceneObject Build(Sky sky, float waveHeight, float rippleSize, float speed = 0) =>
        new(
            "Seascape",
            new SceneSky { Sky = sky },
            new AudioSource
            {
                Clip = SeaSounds.Ambience,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.7f,
                Priority = 0,
            },
            new Sea
            {
                WaveHeight = waveHeight,
                RippleSize = rippleSize,
                Flow = new(0, -speed),
            }
        );
}
