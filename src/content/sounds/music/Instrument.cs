namespace Torvenna.Content;

/// <summary>The voices that the score is written for.</summary>
internal enum Instrument
{
    /// <summary>Three saws a little apart, slow to rise and fall.</summary>
    Pad,

    /// <summary>A plucked string: bright at first, darkening fast.</summary>
    Pluck,

    Bass,

    /// <summary>A short, bright blast of a horn section.</summary>
    Brass,

    /// <summary>A singing line with a vibrato that comes in late.</summary>
    Lead,
    Kick,
    Snare,
    HiHat,
    Tom,
}
