using System.Globalization;
using System.Runtime.CompilerServices;

namespace Torvenna.Engine;

/// <summary>
/// Builds an info line, in the invariant culture, only when the log has a listener for it, and in a rented buffer
/// until a listener takes it as a string.
/// </summary>
[InterpolatedStringHandler]
public ref struct InfoText
{
    private DefaultInterpolatedStringHandler _text;
    private int _pattern;

    public InfoText(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Runtime.Current.LogListeners.WantInfo;
        if (isWanted)
            _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    internal bool IsWanted { get; }

    /// <inheritdoc cref="LogEntry.Pattern"/>
    internal readonly int Pattern => _pattern is 0 ? 1 : _pattern;

    internal readonly ReadOnlySpan<char> Text => _text.Text;

    public void AppendLiteral(string text)
    {
        _pattern = HashCode.Combine(_pattern, text);
        _text.AppendLiteral(text);
    }

    public void AppendFormatted<T>(T value, string? format = null)
    {
        _pattern = HashCode.Combine(_pattern, format);
        _text.AppendFormatted(value, format);
    }

    internal string Finish() => _text.ToStringAndClear();

    /// <summary>Gives the buffer back without making a string.</summary>
    internal void Discard() => _text.Clear();
}
