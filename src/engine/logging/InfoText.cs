using System.Globalization;
using System.Runtime.CompilerServices;

namespace Torvenna.Engine;

/// <summary>Builds an info line, in the invariant culture, only when the log has a listener for it.</summary>
[InterpolatedStringHandler]
public ref struct InfoText
{
    private DefaultInterpolatedStringHandler _text;

    public InfoText(int literalLength, int formattedCount, out bool isWanted)
    {
        IsWanted = isWanted = Runtime.Current.LogListeners.WantInfo;
        if (isWanted)
            _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value, string? format = null) => _text.AppendFormatted(value, format);

    internal string Finish() => _text.ToStringAndClear();
}
