using System.Text.RegularExpressions;

namespace Brenvik.Vendors;

/// <summary>Prepares Hebrew and Arabic for a renderer that sets letters one by one from the left.</summary>
internal static partial class RightToLeft
{
    private const string Brackets = "()[]«»";

    // The Arabic letters in the order of their presentation forms, and how many forms each has:
    // isolated, final, and for those that join the next letter also initial and medial.
    private const string Letters = "ءآأؤإئابةتثجحخدذرزسشصضطظعغفقكلمنهوىي";
    private const string FormCounts = "122224242444442222444444444444444224";
    private const char FirstForm = '\ufe80';

    public static bool IsDirectionOf(string language) => language is "ar" or "he";

    /// <summary>Joins the letters and reverses each line. Numbers, Latin words and placeholders keep their order.</summary>
    public static string Fix(string text) =>
        string.Join(
            '\n',
            text.Split('\n')
                .Select(line => string.Concat(Pieces().Matches(Join(line)).Reverse().Select(Mirrored)))
        );

    private static string Mirrored(Match piece) =>
        piece.Value is [var only] && Brackets.IndexOf(only) is >= 0 and var index
            ? $"{Brackets[index ^ 1]}"
            : piece.Value;

    private static string Join(string line) => string.Concat(line.Select((_, at) => FormAt(line, at)));

    private static char FormAt(string line, int at)
    {
        var letter = Letters.IndexOf(line[at]);
        if (letter < 0)
            return line[at];

        var isolated = FirstForm + FormCounts[..letter].Sum(count => count - '0');
        return (char)(isolated + (AreJoined(line, at - 1) ? 1 : 0) + (AreJoined(line, at) ? 2 : 0));
    }

    private static bool AreJoined(string line, int first) =>
        first >= 0
        && first + 1 < line.Length
        && CountForms(line[first]) == 4
        && CountForms(line[first + 1]) > 1;

    private static int CountForms(char letter) =>
        Letters.IndexOf(letter) is >= 0 and var index ? FormCounts[index] - '0' : 0;

    [GeneratedRegex(@"\{\d[^}]*\}|[A-Za-z\d]+(?:[ .,:][A-Za-z\d]+)*|[\ud800-\udbff].|.\p{M}*")]
    private static partial Regex Pieces();
}
