namespace Torvenna.Tests.Engine;

/// <summary>Sounds whose mix can be read off as a sum, for the audio tests.</summary>
internal static class Sounds
{
    /// <summary>One second at a constant level.</summary>
    public static AudioClip Level(float level) =>
        AudioClip.Generated("level", 1, samples => Array.Fill(samples, level));

    public static AudioSource Place(AudioSource source)
    {
        SceneObject.Create("Sound", source);
        return source;
    }
}
