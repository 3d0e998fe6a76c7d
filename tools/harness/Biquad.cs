/*
 * Computes second-order low-pass and high-pass filters and applies them to a signal. Both
 * factories take the angle terms from `Angle` and pass six coefficients to `Normalised`, which
 * leaves the five that `Run` uses.
 */
namespace Torvenna.Harness;

/// <summary>A second-order filter, as a meter needs it: run over a whole signal at once.</summary>
public readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    /// <summary>Butterworth, 12 dB an octave past <paramref name="hertz"/>.</summary>
    public static Biquad LowPass(double hertz, double sampleRate = Audio.SampleRate)
    {
        // The coefficients pass a constant signal unchanged: both the upper and the lower ones add
        // up to 2 - 2cos.
        var (cos, alpha) = Angle(hertz, sampleRate);
        return Normalised((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(double hertz, double sampleRate = Audio.SampleRate)
    {
        // Here the upper coefficients add up to 0, so a constant signal fades to nothing.
        var (cos, alpha) = Angle(hertz, sampleRate);
        return Normalised((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>The filtered signal, from silence before its start.</summary>
    public double[] Run(ReadOnlySpan<double> samples)
    {
        var output = new double[samples.Length];
        // The past samples live only in this call, so a signal cut into pieces would start from
        // silence at each piece.
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var y = B0 * x + B1 * x1 + B2 * x2 - A1 * y1 - A2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            output[i] = y;
        }
        return output;
    }

    private static (double Cos, double Alpha) Angle(double hertz, double sampleRate)
    {
        // The frequency must lie between 0 and half the sample rate, or the sine, and alpha with
        // it, is not positive.
        var w = 2 * Math.PI * hertz / sampleRate;
        return (Math.Cos(w), Math.Sin(w) / (2 * Math.Sqrt(0.5)));
    }

    /// <summary>
    /// Dividing by `a0` makes it 1, which is why `Run` needs no division.
    /// </summary>
    private static Biquad Normalised(double b0, double b1, double b2, double a0, double a1, double a2) =>
        new(b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);
}
