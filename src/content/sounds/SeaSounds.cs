namespace Torvenna.Content;

/// <summary>The open sea all around: waves that swell and break, in two ears that hear different water.</summary>
internal static class SeaSounds
{
    private const float Seconds = 16;

    public static readonly AudioClip Ambience = Clips.Looping(
        "Sea",
        Seconds,
        samples =>
        {
            Waves(samples, channel: 0, seed: 51);
            Waves(samples, channel: 1, seed: 52);
        },
        peak: 0.35f,
        overlap: 1.5f,
        channels: 2
    );

    private static void Waves(Span<float> samples, int channel, uint seed)
    {
        var noise = new Noise(seed);
        var (swell, foam, wind) = (new Filter(400, 0.6f), new Filter(2600, 0.5f), new Filter(220, 1.4f));
        // Each ear hears a wave break every 4 to 6 seconds, at its own moments.
        var (breaksEvery, offset) = (4.7f + channel * 0.9f, channel * 1.9f);
        for (var i = channel; i < samples.Length; i += 2)
        {
            var t = i / 2 / Wave.Rate;
            var sinceBreak = (t + offset) % breaksEvery;
            var wave = Wave.Strike(sinceBreak, 1.1f, 1.4f);
            if (i % 32 == channel)
            {
                swell.Tune(250 + 700 * wave);
                wind.Tune(180 + 60 * Wave.Sine(t / 11));
            }
            swell.Next(noise.Next());
            foam.Next(noise.Next());
            wind.Next(noise.Next());
            samples[i] =
                2.2f * swell.Low * (0.35f + 0.65f * wave) + 0.5f * foam.Band * wave * wave + 0.6f * wind.Band;
        }
    }
}
