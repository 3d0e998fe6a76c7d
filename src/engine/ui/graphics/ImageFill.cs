namespace Torvenna.Engine.UI;

/// <summary>How an image grows as its fill amount goes from 0 to 1.</summary>
public enum ImageFill
{
    /// <summary>It is always whole.</summary>
    None,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
