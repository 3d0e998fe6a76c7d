namespace Torvenna.Content;

/// <summary>The mean level and the peak of the samples it is shown, in the order they come.</summary>
internal struct Level
{
    private double _sum;
    private float _loudest;
    private long _count;

    public void Add(ReadOnlySpan<float> samples)
    {
        foreach (var sample in samples)
            (_sum, _loudest) = (_sum + sample * sample, MathF.Max(_loudest, MathF.Abs(sample)));
        _count += samples.Length;
    }

    /// <summary>What brings them to a mean level of <paramref name="rms"/>, or less if the loudest would pass <paramref name="peak"/>; 1 for silence.</summary>
    public readonly float GainFor(float rms, float peak) =>
        _loudest == 0 ? 1 : MathF.Min(rms / (float)Math.Sqrt(_sum / _count), peak / _loudest);
}
