using System.Globalization;

namespace Torvenna.Desktop;

/// <summary>A width and a height, written as "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int Shortest = 90;
    public const int Longest = 8192;

    /// <summary>Half the logical screen each way.</summary>
    public static WindowSize Standard => new(540, 960);

    /// <summary>Null unless the text is a size that a window can have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Side(across) is { } width
        && Side(down) is { } height
            ? new(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Shortest and <= Longest
            ? side
            : null;
}
