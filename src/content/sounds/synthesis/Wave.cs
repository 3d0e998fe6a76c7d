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
        var level = new Level();
        level.Add(samples);
        var gain = level.GainFor(rms, peak);
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <inheritdoc cref="Content.Edges"/>
    public static void Edges(Span<float> samples, int channels, float fadeOut) =>
        new Edges(samples.Length / channels, fadeOut).Apply(samples, channels, first: 0);

    /// <summary>
    /// Takes out what lies below <paramref name="hertz"/>, 24 dB an octave, and any offset with it. A loop is
    /// filtered round once first, so that its start runs on from its end.
    /// </summary>
    public static void HighPass(Span<float> samples, int channels, float hertz, bool looping)
    {
        for (var channel = 0; channel < channels; channel++)
        {
            var pass = new HighPass(hertz);
            for (var round = looping ? 0 : 1; round < 2; round++)
            {
                for (var i = channel; i < samples.Length; i += channels)
                {
                    var high = pass.Next(samples[i]);
                    if (round == 1)
                        samples[i] = high;
                }
            }
        }
    }
}
