namespace Torvenna.Content;

/// <summary>
/// A resonant filter with low-, band- and high-pass outputs at once. It stays stable while its frequency
/// moves every sample, which sweeps need.
/// </summary>
internal struct Filter
{
    private float _a1,
        _a2,
        _a3,
        _damping;
    private float _band,
        _low;

    /// <param name="resonance">0.5 is gentle; above 5 it rings.</param>
    public Filter(float hertz, float resonance = 0.707f)
    {
        _damping = 1 / resonance;
        Tune(hertz);
    }

    public float Low { get; private set; }
    public float Band { get; private set; }
    public float High { get; private set; }

    public void Tune(float hertz)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Audio.SampleRate * 0.45f) / Audio.SampleRate);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    /// <summary>Takes one sample and gives the low-pass output; the others are in the properties.</summary>
    public float Next(float input)
    {
        var v3 = input - _low;
        var v1 = _a1 * _band + _a2 * v3;
        var v2 = _low + _a2 * _band + _a3 * v3;
        (_band, _low) = (2 * v1 - _band, 2 * v2 - _low);
        (Low, Band, High) = (v2, v1, input - _damping * v1 - v2);
        return v2;
    }
}
