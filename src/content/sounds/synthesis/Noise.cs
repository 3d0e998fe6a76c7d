namespace Torvenna.Content;

/// <summary>White noise from a seed of its own, so that a sound is the same on every run and disturbs no game draw.</summary>
internal struct Noise(uint seed)
{
    private uint _state = seed == 0 ? 0x9e3779b9 : seed;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    /// <summary>From 0 to 1.</summary>
    public float Fraction() => (Next() + 1) / 2;
}
