namespace Torvenna.Content;

/// <summary>Takes out what lies below its frequency, 24 dB an octave, and any offset with it, one sample at a time.</summary>
internal struct HighPass(float hertz)
{
    private Filter _first = new(hertz);
    private Filter _second = new(hertz);

    public float Next(float sample)
    {
        _first.Next(sample);
        _second.Next(_first.High);
        return _second.High;
    }
}
