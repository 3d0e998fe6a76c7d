namespace Torvenna.Harness;

/// <summary>Where a signal's energy lies, bin by bin, from a single transform of the whole of it.</summary>
internal static class Spectrum
{
    /// <summary>The power of each bin from 0 Hz to half the rate; the signal is padded with silence to a power of two.</summary>
    public static double[] Powers(double[] signal)
    {
        var size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)Math.Max(signal.Length, 2));
        var (real, imaginary) = (new double[size], new double[size]);
        signal.CopyTo(real, 0);
        Transform(real, imaginary);
        var powers = new double[size / 2 + 1];
        for (var bin = 0; bin < powers.Length; bin++)
            powers[bin] = real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
        return powers;
    }

    /// <summary>An in-place radix-2 transform.</summary>
    private static void Transform(double[] real, double[] imaginary)
    {
        var n = real.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
            {
                (real[i], real[j]) = (real[j], real[i]);
                (imaginary[i], imaginary[j]) = (imaginary[j], imaginary[i]);
            }
        }
        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var start = 0; start < n; start += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (cos, sin) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (start + k, start + k + length / 2);
                    var re = real[b] * cos - imaginary[b] * sin;
                    var im = real[b] * sin + imaginary[b] * cos;
                    (real[b], imaginary[b]) = (real[a] - re, imaginary[a] - im);
                    (real[a], imaginary[a]) = (real[a] + re, imaginary[a] + im);
                }
            }
        }
    }
}
