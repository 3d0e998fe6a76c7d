namespace Torvenna.Content;

/// <summary>The reports of the guns: a crack of air, the thump of the charge, and the sea throwing it back.</summary>
internal static class GunSounds
{
    // The guns are heard most often of all, so each has this many takes.
    private const int Takes = 3;

    /// <summary>The twin gun: a hard, round pop.</summary>
    public static readonly AudioClip[] Twin = Clips.Takes(
        "Twin gun",
        Takes,
        1.1f,
        (samples, take) =>
            Report(samples, seed: 11, take, crack: 0.006f, thump: (150, 52), body: 0.09f, echo: 0.3f)
    );

    /// <summary>The machine gun: quick enough for fifteen a second to stay apart.</summary>
    public static readonly AudioClip[] Rotary = Clips.Takes(
        "Machine gun",
        Takes,
        0.24f,
        (samples, take) =>
            Report(samples, seed: 23, take, crack: 0.003f, thump: (240, 95), body: 0.022f, echo: 0.05f),
        peak: 0.75f
    );

    /// <summary>The heavy gun: a deep boom that rolls away across the water.</summary>
    public static readonly AudioClip[] Heavy = Clips.Takes(
        "Heavy gun",
        Takes,
        2.6f,
        (samples, take) =>
            Report(samples, seed: 37, take, crack: 0.014f, thump: (95, 30), body: 0.26f, echo: 0.7f)
    );

    /// <summary>An enemy's gun, heard from afar: the crack is lost on the way.</summary>
    public static readonly AudioClip[] Hostile = Clips.Takes(
        "Enemy gun",
        Takes,
        0.42f,
        (samples, take) =>
        {
            Report(samples, seed: 41, take, crack: 0.004f, thump: (200, 80), body: 0.03f, echo: 0.1f);
            // Distance takes the top off; the middle is kept, since it is the warning that a small speaker plays.
            Wave.HighPass(samples, channels: 1, hertz: 350, looping: false);
            var muffle = new Filter(2200);
            foreach (ref var sample in samples)
                sample = muffle.Next(sample);
        },
        peak: 0.7f
    );

    /// <param name="crack">How long the crack of air lasts.</param>
    /// <param name="thump">The pitch of the charge's thump as it starts and as it ends.</param>
    /// <param name="body">How long the blast's roar lasts.</param>
    /// <param name="echo">How long the sea's echo rolls on.</param>
    /// <param name="take">Each take is its own noise, and a little lower or higher, shorter or longer.</param>
    private static void Report(
        Span<float> samples,
        uint seed,
        int take,
        float crack,
        (float From, float To) thump,
        float body,
        float echo
    )
    {
        var noise = new Noise(seed + 1000 * (uint)take);
        var stray = 1 + 0.06f * (take - (Takes - 1) / 2f);
        (thump, body) = ((thump.From / stray, thump.To / stray), body * stray);
        var (air, roar, rumble) = (new Filter(2500), new Filter(900, 0.8f), new Filter(260));
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Wave.Rate;
            var white = noise.Next();
            air.Next(white);
            if (i % 8 == 0)
                roar.Tune(float.Lerp(300, 2600, Wave.Decay(t, body * 0.6f)));
            roar.Next(white);
            rumble.Next(white);
            phase += float.Lerp(thump.To, thump.From, Wave.Decay(t, body * 0.5f)) / Wave.Rate;

            samples[i] = Wave.Soft(
                1.3f * air.High * Wave.Decay(t, crack)
                    + 1.1f * Wave.Sine(phase) * Wave.Strike(t, 0.001f, body)
                    + 2.4f * roar.Band * Wave.Strike(t, 0.0015f, body * 0.8f)
                    + 2.8f * rumble.Low * Wave.Strike(t, 0.01f, echo) * (0.7f + 0.3f * Wave.Sine(t * 7.3))
            );
        }
    }
}
