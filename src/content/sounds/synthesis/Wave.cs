namespace Torvenna.Content;

/// <summary>The small shapes of which every sound is made.</summary>
internal static class Wave
{
    public const float Rate = Audio.SampleRate;

    /// <summary>Falls to a third in <paramref name="seconds"/>.</summary>
    public static float Decay(float t, float seconds) => t < 0 ? 0 : MathF.Exp(-t / seconds);

    /// <summary>Rises over <paramref name="attack"/>, then falls to a third in <paramref name="decay"/>.</summary>
    public static float Strike(float t, float attack, float decay) =>
        t < 0 ? 0
        : t < attack ? t / attack
        : MathF.Exp(-(t - attack) / decay);

    /// <summary>A ramp from -1 to 1 at each turn of <paramref name="phase"/>, counted in turns.</summary>
    public static float Saw(double phase) => (float)(2 * (phase - Math.Floor(phase)) - 1);

    public static float Sine(double phase) => MathF.Sin((float)(Math.Tau * (phase - Math.Floor(phase))));

    /// <summary>Rounds off peaks instead of cutting them.</summary>
    public static float Soft(float sample) => MathF.Tanh(sample);

    public static float Hertz(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>Scales the samples so that the loudest stands at <paramref name="peak"/>.</summary>
    public static void Normalise(Span<float> samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest > 0)
        {
            foreach (ref var sample in samples)
                sample *= peak / loudest;
        }
    }

    /// <summary>Brings the first and the last moments in from and out to silence, so that neither clicks.</summary>
    public static void Edges(Span<float> samples, float fadeIn = 0.001f, float fadeOut = 0.01f)
    {
        Fade(samples, (int)(fadeIn * Rate), fromStart: true);
        Fade(samples, (int)(fadeOut * Rate), fromStart: false);
    }

    private static void Fade(Span<float> samples, int length, bool fromStart)
    {
        length = Math.Min(length, samples.Length / 2);
        for (var i = 0; i < length; i++)
            samples[fromStart ? i : samples.Length - 1 - i] *= (float)i / length;
    }
}
