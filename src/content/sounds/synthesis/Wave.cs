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

    /// <summary>Scales the samples to a mean level of <paramref name="rms"/>, or less if the loudest would pass <paramref name="peak"/>.</summary>
    public static void Level(Span<float> samples, float rms, float peak)
    {
        var (sum, loudest) = (0.0, 0f);
        foreach (var sample in samples)
            (sum, loudest) = (sum + sample * sample, MathF.Max(loudest, MathF.Abs(sample)));
        if (loudest == 0)
            return;
        var gain = MathF.Min(rms / (float)Math.Sqrt(sum / samples.Length), peak / loudest);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>
    /// Brings the first moment in from silence, so that it does not click, and eases the last
    /// <paramref name="fadeOut"/> seconds out to silence, so that what is left of the tail dies away instead of stopping.
    /// </summary>
    public static void Edges(Span<float> samples, int channels, float fadeOut)
    {
        var frames = samples.Length / channels;
        Fade(samples, channels, Math.Min((int)(0.001f * Rate), frames / 2), fromStart: true);
        Fade(samples, channels, Math.Min((int)(fadeOut * Rate), frames / 2), fromStart: false);
    }

    /// <summary>
    /// Takes out what lies below <paramref name="hertz"/>, 24 dB an octave, and any offset with it. A loop is
    /// filtered round once first, so that its start runs on from its end.
    /// </summary>
    public static void HighPass(Span<float> samples, int channels, float hertz, bool looping)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var (first, second) = (new Filter(hertz), new Filter(hertz));
            for (var round = looping ? 0 : 1; round < 2; round++)
            {
                for (var i = channel; i < samples.Length; i += channels)
                {
                    first.Next(samples[i]);
                    second.Next(first.High);
                    if (round == 1)
                        samples[i] = second.High;
                }
            }
        }
    }

    private static void Fade(Span<float> samples, int channels, int frames, bool fromStart)
    {
        for (var i = 0; i < frames; i++)
        {
            // A quarter of a sine's turn: the gentlest ease out of a level that is still falling.
            var gain = fromStart ? (float)i / frames : MathF.Sin(MathF.PI / 2 * i / frames);
            var frame = fromStart ? i : samples.Length / channels - 1 - i;
            for (var channel = 0; channel < channels; channel++)
                samples[frame * channels + channel] *= gain;
        }
    }
}
