/*
 * Feeds MeasuredSound with generated signals whose right readings can be worked out by hand. Tone
 * makes the sine waves, and the tests join, add, halve or invert them to get gaps, mixed bands and
 * unequal ears. Each reading is then compared with the calculated value within a small tolerance.
 */
namespace Torvenna.Tests.Harness;

/// <summary>The sound meter against signals whose loudness and peaks are known by definition.</summary>
public sealed class MeasuredSoundTests
{
    private const int Rate = Audio.SampleRate;

    /// <summary>
    /// A sine's mean power is 3.01 dB below its peak, so one channel at -20 reads -23.01. A second
    /// equal channel doubles the power and brings it back to -20.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 1, -3.01)]
    [InlineData(997, -20, 1, -23.01)]
    [InlineData(997, -20, 2, -20)]
    [InlineData(997, -40, 2, -40)]
    public void A_steady_tone_reads_as_its_defined_loudness(
        double hertz,
        double dbfs,
        int channels,
        double lufs
    )
    {
        var tone = Tone(hertz, dbfs, seconds: 5);

        Assert.Equal(lufs, new MeasuredSound([.. Enumerable.Repeat(tone, channels)]).Loudness, 0.05);
    }

    [Fact]
    public void Silence_and_what_lies_far_below_the_rest_are_left_out_of_the_loudness()
    {
        var loud = Tone(997, -20, seconds: 30);
        var faint = Tone(997, -45, seconds: 4);
        var silent = new double[4 * Rate];

        // If the 8 s of silence and faint tone were averaged in, 30 loud seconds out of 38 would
        // read about 1 dB lower, far outside the tolerance.
        Assert.Equal(-23.01, new MeasuredSound([.. loud, .. silent, .. faint]).Loudness, 0.05);
        Assert.True(new MeasuredSound(silent).Loudness <= -70);
    }

    [Fact]
    public void A_peak_between_two_samples_is_found_by_oversampling()
    {
        // A quarter of the rate, an eighth of a turn off its samples: each sample is at 0.707 of the peak. It swells
        // in and out, since a tone that starts at full level rings the interpolation.
        var tone = Enumerable
            .Range(0, Rate)
            .Select(i => Math.Sin(Math.PI / 2 * i + Math.PI / 4) * Math.Sin(Math.PI * i / Rate))
            .ToArray();
        var sound = new MeasuredSound(tone);

        // A sample at 0.707 of the peak is 20 * log10(0.707) = -3.01 dB, while the wave between
        // the samples reaches 0 dB.
        Assert.Equal(-3.01, sound.SamplePeak, 0.01);
        Assert.Equal(0, sound.TruePeak, 0.1);
    }

    [Fact]
    public void Energy_is_shared_out_by_band_and_an_offset_is_read_as_dc()
    {
        var low = Tone(20, 0, seconds: 2);
        var high = Tone(1000, 0, seconds: 2);
        // Both tones have the same amplitude, so each carries half the energy. The offset of 0.01
        // adds too little to shift the shares.
        var sound = new MeasuredSound([.. low.Zip(high, (a, b) => a + b + 0.01)]);

        Assert.Equal(0.5, sound.ShareBelow(30), 0.03);
        Assert.Equal(0.5, sound.ShareAbove(400), 0.03);
        Assert.Equal(0.01, sound.Dc, 0.001);
        // Only the 20 Hz tone is filtered here, and a cut at 400 Hz must take more than 40 dB off
        // it.
        Assert.True(new MeasuredSound(low).HighPassed(400).Loudness < new MeasuredSound(low).Loudness - 40);
    }

    [Fact]
    public void Two_ears_are_weighed_against_each_other()
    {
        var tone = Tone(440, -10, seconds: 1);
        var quieter = tone.Select(sample => sample / 2).ToArray();

        Assert.Equal(1, new MeasuredSound(tone, quieter).Correlation, 0.001);
        // Half the amplitude is 20 * log10(0.5) = -6.02 dB, negative because the second ear is the
        // quieter one. Correlation ignores that difference and stays at 1.
        Assert.Equal(-6.02, new MeasuredSound(tone, quieter).Balance, 0.01);
        Assert.Equal(-1, new MeasuredSound(tone, [.. tone.Select(sample => -sample)]).Correlation, 0.001);
    }

    /// <summary>
    /// The level sets the peak and not the mean: -20 gives an amplitude of 0.1. The length is cut
    /// to whole samples.
    /// </summary>
    private static double[] Tone(double hertz, double dbfs, double seconds) =>
        [
            .. Enumerable
                .Range(0, (int)(seconds * Rate))
                .Select(i => Math.Pow(10, dbfs / 20) * Math.Sin(2 * Math.PI * hertz * i / Rate)),
        ];
}
