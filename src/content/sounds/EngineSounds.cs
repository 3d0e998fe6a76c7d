namespace Torvenna.Content;

/// <summary>The loops that things with engines carry. Every rate in them is a whole number of turns a loop.</summary>
internal static class EngineSounds
{
    private const float Seconds = 4;

    /// <summary>Two piston engines that never quite agree, so that their drone beats.</summary>
    public static readonly AudioClip Bomber = Clips.Looping(
        "Bomber engines",
        Seconds,
        samples => Propellers(samples, seed: 3, firing: 55, beat: 0.75f, brightness: 900),
        peak: 0.8f
    );

    /// <summary>A single fast engine, for the fighter and for the aircraft that it meets.</summary>
    public static readonly AudioClip Fighter = Clips.Looping(
        "Fighter engine",
        Seconds,
        samples => Propellers(samples, seed: 4, firing: 92, beat: 0.5f, brightness: 1600),
        peak: 0.8f
    );

    /// <summary>Blades slapping the air, each slap a thump, above a whining turbine.</summary>
    public static readonly AudioClip Rotor = Clips.Looping(
        "Rotor",
        Seconds,
        samples =>
        {
            var noise = new Noise(5);
            var (slap, whine) = (new Filter(420, 1.2f), new Filter(260));
            const float bladesASecond = 17.5f;
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / Wave.Rate;
                var sinceSlap = t % (1 / bladesASecond);
                slap.Next(noise.Next());
                whine.Next(noise.Next());
                samples[i] =
                    2.5f * slap.Band * Wave.Strike(sinceSlap, 0.002f, 0.012f)
                    + 0.6f * Wave.Sine(4 * bladesASecond * t) * Wave.Decay(sinceSlap, 0.02f)
                    + 0.05f * Wave.Sine(1320 * t + 0.004 * Wave.Sine(0.5 * t))
                    + 1.5f * whine.Low;
            }
        },
        peak: 0.8f
    );

    /// <summary>A ship's diesels: a slow, heavy chug and the wash along the hull.</summary>
    public static readonly AudioClip Ship = Clips.Looping(
        "Ship engines",
        Seconds,
        samples =>
        {
            var noise = new Noise(6);
            var (chug, wash) = (new Filter(140, 0.9f), new Filter(500));
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / Wave.Rate;
                chug.Next(noise.Next());
                wash.Next(noise.Next());
                var strokes = 0.55f + 0.45f * Wave.Sine(6.25 * t);
                samples[i] =
                    3 * chug.Band * strokes
                    + 0.35f * Wave.Sine(37.5 * t) * strokes
                    + 0.9f * wash.Low * (0.8f + 0.2f * Wave.Sine(0.25 * t));
            }
        },
        peak: 0.7f
    );

    /// <summary>The torpedo's motor under water: a high whine and its stream of bubbles.</summary>
    public static readonly AudioClip Torpedo = Clips.Looping(
        "Torpedo motor",
        Seconds,
        samples =>
        {
            var noise = new Noise(7);
            var (bubbles, churn) = (new Filter(1800, 3), new Filter(300));
            var phase = 0.0;
            for (var i = 0; i < samples.Length; i++)
            {
                var t = i / Wave.Rate;
                phase += (610 + 6 * Wave.Sine(2.5 * t)) / Wave.Rate;
                if (i % 8 == 0)
                    bubbles.Tune(1500 + 700 * noise.Fraction());
                bubbles.Next(noise.Next());
                churn.Next(noise.Next());
                samples[i] =
                    0.22f * (Wave.Sine(phase) + 0.4f * Wave.Sine(2 * phase) + 0.2f * Wave.Sine(3 * phase))
                    + 1.2f * bubbles.Band * (0.5f + 0.5f * noise.Fraction())
                    + 1.6f * churn.Low;
            }
        },
        peak: 0.7f
    );

    /// <param name="firing">Firing strokes a second.</param>
    /// <param name="beat">How much slower the second engine runs, in strokes a second.</param>
    /// <param name="brightness">Where the exhaust's roar is cut off.</param>
    private static void Propellers(Span<float> samples, uint seed, float firing, float beat, float brightness)
    {
        var noise = new Noise(seed);
        var (exhaust, air) = (new Filter(brightness, 0.9f), new Filter(brightness * 2));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Wave.Rate;
            var strokes = Pulses(firing * t) + 0.8f * Pulses((firing - beat) * t);
            exhaust.Next(strokes + 0.3f * noise.Next());
            air.Next(noise.Next());
            // The band of the exhaust is what a small speaker plays of an engine.
            samples[i] =
                0.6f * exhaust.Low
                + 1.3f * exhaust.Band
                + 0.25f * air.Band * (0.7f + 0.3f * Wave.Sine(firing / 4 * t));
        }
    }

    /// <summary>A train of narrow pulses, rich in harmonics as an exhaust is.</summary>
    private static float Pulses(double phase)
    {
        var within = (float)(phase - Math.Floor(phase));
        return within < 0.18f ? MathF.Sin(within / 0.18f * MathF.PI) : -0.21f;
    }
}
