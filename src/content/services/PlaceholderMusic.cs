namespace Torvenna.Content;

/// <summary>
/// Two quiet pads that hold the music's addresses until the game's own tracks take them: a later registration of
/// the same address replaces these.
/// </summary>
public static class PlaceholderMusic
{
    private const float ChordSeconds = 4;

    /// <summary>Each chord as frequencies in hertz.</summary>
    private static readonly float[][] Harbour =
    [
        [220, 277.2f, 329.6f],
        [196, 246.9f, 293.7f],
        [174.6f, 220, 261.6f],
        [196, 246.9f, 329.6f],
    ];
    private static readonly float[][] OpenSea =
    [
        [146.8f, 220, 293.7f],
        [164.8f, 246.9f, 329.6f],
        [130.8f, 196, 261.6f],
        [146.8f, 220, 277.2f],
    ];

    public static void Register(Catalog catalog) =>
        catalog.Add("Music/Harbour", Pad("Harbour", Harbour)).Add("Music/Open sea", Pad("Open sea", OpenSea));

    private static AudioClip Pad(string name, float[][] chords) =>
        AudioClip.Generated(name, chords.Length * ChordSeconds, samples => Fill(samples, chords));

    /// <summary>Soft sine chords that swell and fade, with a slow shimmer, so that one flows into the next.</summary>
    private static void Fill(float[] samples, float[][] chords)
    {
        var perChord = (int)(ChordSeconds * Audio.SampleRate);
        for (var i = 0; i < samples.Length; i++)
        {
            var chord = chords[Math.Min(i / perChord, chords.Length - 1)];
            var within = (float)(i % perChord) / perChord;
            var swell = MathF.Sin(MathF.PI * within);
            var time = (float)i / Audio.SampleRate;
            var sound = 0f;
            foreach (var pitch in chord)
                sound +=
                    MathF.Sin(MathF.Tau * pitch * time) * (0.8f + 0.2f * MathF.Sin(MathF.Tau * 0.3f * time));
            samples[i] = 0.07f * swell * swell * sound;
        }
    }
}
