namespace Torvenna.Content;

/// <summary>Explosions and hits: a crack, a boom that falls in pitch, a roar that darkens, and what rains down after.</summary>
internal static class BlastSounds
{
    /// <summary>An aircraft going up in the air: quick and bright.</summary>
    public static readonly AudioClip Aircraft = Clips.Once(
        "Aircraft explosion",
        2.45f,
        samples => Blast(samples, seed: 5, size: 0.8f, debris: 0.5f)
    );

    /// <summary>A bomber: a first blast, then its fuel and bombs.</summary>
    public static readonly AudioClip Bomber = Clips.Once(
        "Bomber explosion",
        2.8f,
        samples =>
        {
            Blast(samples, seed: 7, size: 0.9f, debris: 0.8f);
            Blast(samples[(int)(0.22f * Wave.Rate)..], seed: 8, size: 0.5f, debris: 0, level: 0.5f);
            Blast(samples[(int)(0.42f * Wave.Rate)..], seed: 9, size: 0.45f, debris: 0, level: 0.4f);
        }
    );

    /// <summary>A ship's magazine: the longest and lowest of all.</summary>
    public static readonly AudioClip Ship = Clips.Once(
        "Ship explosion",
        4.8f,
        samples =>
        {
            Blast(samples, seed: 13, size: 1.6f, debris: 1);
            Blast(samples[(int)(0.35f * Wave.Rate)..], seed: 14, size: 0.9f, debris: 0, level: 0.5f);
        }
    );

    /// <summary>Under water: a muffled thud, then the column of water falling back.</summary>
    public static readonly AudioClip Water = Clips.Once(
        "Water explosion",
        5.6f,
        samples =>
        {
            Blast(samples, seed: 17, size: 1.2f, debris: 0, brightness: 0.35f);
            Rain(samples, seed: 18, from: 0.25f, seconds: 1.4f, level: 0.35f);
        }
    );

    /// <summary>A bomb or shell on the player's own deck: close, with the ring of steel.</summary>
    public static readonly AudioClip Deck = Clips.Once(
        "Deck hit",
        2,
        samples =>
        {
            Blast(samples, seed: 19, size: 0.7f, debris: 0.6f);
            Ring(samples, seed: 20, [310, 743, 1187], seconds: 0.5f, level: 0.25f);
        }
    );

    /// <summary>A round on metal nearby: a clank.</summary>
    public static readonly AudioClip Hit = Clips.Once(
        "Bullet hit",
        0.44f,
        samples => Ring(samples, seed: 29, [1210, 2270, 3530, 4870], seconds: 0.09f, level: 1),
        peak: 0.55f
    );

    /// <summary>A round bursting far off: a dull pop.</summary>
    public static readonly AudioClip DistantHit = Clips.Once(
        "Distant hit",
        0.7f,
        samples =>
        {
            Blast(samples, seed: 31, size: 0.18f, debris: 0, brightness: 0.5f);
            // Its boom is too low for a small speaker: the pop above it is what tells of the hit.
            Wave.HighPass(samples, channels: 1, hertz: 300, looping: false);
        },
        peak: 0.45f
    );

    /// <summary>Something falling into the sea.</summary>
    public static readonly AudioClip Splash = Clips.Once(
        "Splash",
        1.8f,
        samples =>
        {
            Rain(samples, seed: 37, from: 0, seconds: 0.35f, level: 1);
            var phase = 0.0;
            for (var i = 0; i < samples.Length / 8; i++)
            {
                var t = i / Wave.Rate;
                phase += float.Lerp(90, 260, Wave.Decay(t, 0.03f)) / Wave.Rate;
                samples[i] += 0.5f * Wave.Sine(phase) * Wave.Strike(t, 0.002f, 0.04f);
            }
        },
        peak: 0.5f
    );

    /// <param name="size">1 is a ship-sized blast; every time in it scales with this.</param>
    /// <param name="debris">How much wreckage crackles down afterwards.</param>
    /// <param name="brightness">1 in the open air; less through water.</param>
    private static void Blast(
        Span<float> samples,
        uint seed,
        float size,
        float debris,
        float brightness = 1,
        float level = 1
    )
    {
        var noise = new Noise(seed);
        var (crack, roar, rumble, crackle) = (
            new Filter(1800),
            new Filter(2000),
            new Filter(90),
            new Filter(3000, 2)
        );
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Wave.Rate;
            var white = noise.Next();
            crack.Next(white);
            if (i % 8 == 0)
                roar.Tune(brightness * float.Lerp(140, 3200, Wave.Decay(t, 0.18f * size)));
            roar.Next(white);
            rumble.Next(white);
            phase += float.Lerp(26, 80, Wave.Decay(t, 0.12f * size)) / Wave.Rate;
            var spark =
                noise.Fraction() < debris * 0.004f * Wave.Decay(t - 0.15f * size, 0.5f * size) ? 1f : 0;
            crackle.Next(spark * noise.Next() * 8);

            samples[i] +=
                level
                * Wave.Soft(
                    1.2f * brightness * crack.High * Wave.Decay(t, 0.012f * size)
                        + 1.2f * Wave.Sine(phase) * Wave.Strike(t, 0.004f, 0.22f * size)
                        + 2.2f * roar.Low * Wave.Strike(t, 0.003f, 0.45f * size)
                        + 5 * rumble.Low * Wave.Strike(t, 0.02f, 0.9f * size)
                        + crackle.Band * (t > 0.1f * size ? 1 : 0)
                );
        }
    }

    /// <summary>Water coming down as spray: a hiss that swells and dies away.</summary>
    private static void Rain(Span<float> samples, uint seed, float from, float seconds, float level)
    {
        var noise = new Noise(seed);
        var (hiss, body) = (new Filter(3800, 0.6f), new Filter(700, 0.7f));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Wave.Rate - from;
            var white = noise.Next();
            hiss.Next(white);
            body.Next(white);
            var envelope = Wave.Strike(t, seconds * 0.15f, seconds) * (0.75f + 0.25f * noise.Fraction());
            samples[i] += level * envelope * (hiss.Band + 1.5f * body.Band);
        }
    }

    /// <summary>Struck steel: a burst of noise and a few partials that ring out at different rates.</summary>
    private static void Ring(Span<float> samples, uint seed, float[] partials, float seconds, float level)
    {
        var noise = new Noise(seed);
        var burst = new Filter(3000);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = i / Wave.Rate;
            burst.Next(noise.Next());
            var sum = burst.High * Wave.Decay(t, 0.004f);
            for (var k = 0; k < partials.Length; k++)
                sum += Wave.Sine(partials[k] * t) * Wave.Decay(t, seconds / (1 + k * 0.6f)) / (k + 1);
            samples[i] += level * sum;
        }
    }
}
