namespace Torvenna.Harness;

/// <summary>
/// A recording measured as a sound designer would: loudness in LUFS (K-weighted and gated), true peak in dBTP
/// (oversampled four times), and where its energy lies.
/// </summary>
public sealed class MeasuredSound
{
    private const double BlockSeconds = 0.4;
    private const double BlockStepSeconds = 0.1;
    private const double AbsoluteGate = -70;
    private const double RelativeGate = -10;
    private const int Oversampling = 4;
    private const int TapsAPhase = 32;

    // The two stages of K-weighting at 48 kHz: a shelf for the head, then a high-pass for what the ear ignores.
    private static readonly Biquad Shelf = new(
        1.53512485958697,
        -2.69169618940638,
        1.19839281085285,
        -1.69065929318241,
        0.73248077421585
    );
    private static readonly Biquad Revised = new(1, -2, 1, -1.99004745483398, 0.99007225036621);

    private static readonly double[] Interpolation = InterpolationFilter();

    private readonly double[][] _channels;

    // The K-weighted blocks are worked out once: the loudness and the moments read them again and again.
    private List<double>? _blockPowers;

    /// <param name="channels">The sound's own from then on, since what is measured of them is kept.</param>
    public MeasuredSound(params double[][] channels)
    {
        if (channels.Length == 0 || channels.Any(channel => channel.Length != channels[0].Length))
            throw new ArgumentException("A sound has one channel at least, all of one length.");
        _channels = channels;
    }

    public int Frames => _channels[0].Length;

    public double Seconds => (double)Frames / Audio.SampleRate;

    /// <summary>Integrated loudness, LUFS; -70 or less reads as silence.</summary>
    public double Loudness => Gated(BlockPowers);

    /// <summary>The loudness of each 400 ms block, a tenth of a second apart: what a meter shows moment by moment.</summary>
    public double[] Momentary => [.. BlockPowers.Select(Lufs)];

    /// <summary>dBTP.</summary>
    public double TruePeak => Decibels(_channels.Max(OversampledPeak));

    /// <summary>dBFS.</summary>
    public double SamplePeak => Decibels(_channels.Max(channel => channel.Max(Math.Abs)));

    /// <summary>The largest offset of any channel's mean from zero.</summary>
    public double Dc => _channels.Max(channel => Math.Abs(channel.Average()));

    /// <summary>How alike the two ears are, from -1 to 1; 1 is mono.</summary>
    public double Correlation
    {
        get
        {
            var (left, right) = (_channels[0], _channels[^1]);
            var (both, leftOnly, rightOnly) = (0.0, 0.0, 0.0);
            for (var i = 0; i < Frames; i++)
                (both, leftOnly, rightOnly) = (
                    both + left[i] * right[i],
                    leftOnly + left[i] * left[i],
                    rightOnly + right[i] * right[i]
                );
            return both / Math.Sqrt(Math.Max(leftOnly * rightOnly, double.Epsilon));
        }
    }

    /// <summary>How much louder the right ear is than the left, in dB.</summary>
    public double Balance =>
        10 * Math.Log10(Energy(_channels[^1]) / Math.Max(Energy(_channels[0]), double.Epsilon));

    /// <summary>The share of the energy below <paramref name="hertz"/>, read off the spectrum.</summary>
    public double ShareBelow(double hertz) => 1 - ShareAbove(hertz);

    /// <summary>The share of the energy above <paramref name="hertz"/>, read off the spectrum.</summary>
    public double ShareAbove(double hertz)
    {
        var (above, total) = (0.0, 0.0);
        foreach (var power in _channels.Select(Spectrum.Powers))
        {
            var first = (int)Math.Ceiling(hertz / Audio.SampleRate * 2 * (power.Length - 1));
            above += power[Math.Min(first, power.Length)..].Sum();
            total += power.Sum();
        }
        return total == 0 ? 0 : above / total;
    }

    /// <summary>As a small speaker plays it: nothing much below <paramref name="hertz"/>.</summary>
    public MeasuredSound HighPassed(double hertz) =>
        new([.. _channels.Select(channel => Twice(Biquad.HighPass(hertz), channel))]);

    /// <summary>From <paramref name="seconds"/> on, for <paramref name="length"/> seconds or to the end.</summary>
    public MeasuredSound Part(double seconds, double length = double.MaxValue)
    {
        var from = Math.Clamp((int)(seconds * Audio.SampleRate), 0, Frames);
        var count = (int)Math.Min(Frames - from, length * Audio.SampleRate);
        return new([.. _channels.Select(channel => channel[from..(from + count)])]);
    }

    /// <summary>What is left of this recording once <paramref name="other"/>, recorded alongside, is taken out of it.</summary>
    public MeasuredSound Without(MeasuredSound other) =>
        new([
            .. _channels.Zip(other._channels, (mine, theirs) => mine.Zip(theirs, (a, b) => a - b).ToArray()),
        ]);

    /// <summary>Interleaved samples, such as a clip or a recording keeps.</summary>
    public static MeasuredSound Of(ReadOnlySpan<float> samples, int channels)
    {
        var split = new double[channels][];
        for (var channel = 0; channel < channels; channel++)
        {
            split[channel] = new double[samples.Length / channels];
            for (var i = 0; i < split[channel].Length; i++)
                split[channel][i] = samples[i * channels + channel];
        }
        return new(split);
    }

    public static double Decibels(double amplitude) => 20 * Math.Log10(Math.Max(amplitude, 1e-12));

    public override string ToString() =>
        $"{Loudness:0.0} LUFS, {TruePeak:0.0} dBTP, {100 * ShareBelow(30):0.0}% below 30 Hz";

    private static double Lufs(double power) => -0.691 + 10 * Math.Log10(Math.Max(power, 1e-20));

    /// <summary>Each 400 ms block's summed mean square, channels weighted alike, after K-weighting.</summary>
    private List<double> BlockPowers => _blockPowers ??= MeasureBlocks();

    private List<double> MeasureBlocks()
    {
        var frames = Frames;
        var weighted = _channels.Select(channel => Revised.Run(Shelf.Run(channel))).ToArray();
        var (length, step) = (
            (int)(BlockSeconds * Audio.SampleRate),
            (int)(BlockStepSeconds * Audio.SampleRate)
        );
        // A sound shorter than a block is measured as one block of its own length.
        length = Math.Min(length, frames);
        var powers = new List<double>();
        for (var start = 0; start + length <= frames && length > 0; start += step)
        {
            var power = 0.0;
            foreach (var channel in weighted)
            {
                for (var i = start; i < start + length; i++)
                    power += channel[i] * channel[i];
            }
            powers.Add(power / length);
        }
        return powers;
    }

    private static double Gated(List<double> powers)
    {
        var heard = powers.Where(power => Lufs(power) > AbsoluteGate).ToList();
        if (heard.Count == 0)
            return AbsoluteGate;
        var threshold = Lufs(heard.Average()) + RelativeGate;
        var counted = heard.Where(power => Lufs(power) > threshold).ToList();
        return Lufs(counted.Average());
    }

    private static double OversampledPeak(double[] channel)
    {
        var peak = 0.0;
        for (var i = 0; i < channel.Length; i++)
        {
            for (var phase = 0; phase < Oversampling; phase++)
            {
                var sum = 0.0;
                for (var tap = 0; tap < TapsAPhase; tap++)
                {
                    var at = i - tap + TapsAPhase / 2;
                    if (at >= 0 && at < channel.Length)
                        sum += channel[at] * Interpolation[tap * Oversampling + phase];
                }
                peak = Math.Max(peak, Math.Abs(sum));
            }
        }
        return peak;
    }

    /// <summary>A windowed sinc that fills in three points between each pair of samples.</summary>
    private static double[] InterpolationFilter()
    {
        var length = TapsAPhase * Oversampling;
        var taps = new double[length];
        for (var n = 0; n < length; n++)
        {
            var x = (n - (TapsAPhase / 2 * Oversampling)) / (double)Oversampling;
            var sinc = x == 0 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
            var window =
                0.42 - 0.5 * Math.Cos(2 * Math.PI * n / length) + 0.08 * Math.Cos(4 * Math.PI * n / length);
            taps[n] = sinc * window;
        }
        // Each phase passes a steady level as it is.
        for (var phase = 0; phase < Oversampling; phase++)
        {
            var sum = Enumerable.Range(0, TapsAPhase).Sum(tap => taps[tap * Oversampling + phase]);
            for (var tap = 0; tap < TapsAPhase; tap++)
                taps[tap * Oversampling + phase] /= sum;
        }
        return taps;
    }

    private static double[] Twice(Biquad filter, double[] channel) => filter.Run(filter.Run(channel));

    private static double Energy(double[] channel) => channel.Sum(sample => sample * sample);
}
