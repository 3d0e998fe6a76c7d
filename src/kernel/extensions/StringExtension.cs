namespace Brenvik.Utils;

/// <summary>The tail of a text.</summary>
public static class StringExtension
{
    public static string GetLast(this string source, int tail_length) =>
        source.Length > tail_length ? source[^tail_length..] : source;
}
