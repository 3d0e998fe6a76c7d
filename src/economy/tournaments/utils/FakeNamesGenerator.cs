using System.Globalization;
using Brenvik.Utils;

namespace Brenvik.Tournaments.Utils;

/// <summary>Names for bots: a prefix, a name from a list, and about half the time a number.</summary>
public static class FakeNamesGenerator
{
    private const int LowestSuffix = -111;
    private const int SuffixEnd = 111;

    /// <summary>Each bot's number differs, so there can be no more bots than numbers.</summary>
    public const int MaxNames = SuffixEnd - LowestSuffix;

    private static readonly PerRun<List<string>> Names = new(() => []);

    public static string[] GenerateFakeNames(
        int totalPlayers,
        string prefix,
        TextAsset? fakeNamesList,
        bool useCachedNames
    )
    {
        if (totalPlayers > MaxNames)
            throw new ArgumentOutOfRangeException(
                nameof(totalPlayers),
                totalPlayers,
                $"At most {MaxNames} names can differ"
            );

        var names = Names.Value;
        if (!useCachedNames)
            names.Clear();
        if (names.Count == 0 && fakeNamesList is not null)
            names.AddRange(LinesOf(fakeNamesList.Text));
        names.Shuffle();

        var (suffixes, taken) = (new List<int>(totalPlayers), new HashSet<int>());
        while (suffixes.Count < totalPlayers)
        {
            var suffix = Chance.Rules.Range(LowestSuffix, SuffixEnd);
            if (taken.Add(suffix))
                suffixes.Add(suffix);
        }

        // Too short a list of names goes round again; the numbers still tell its bots apart.
        return
        [
            .. suffixes.Select(
                (suffix, i) =>
                    prefix
                    + (names.Count > 0 ? names[i % names.Count] : "")
                    + (suffix >= 0 ? suffix.ToString(CultureInfo.InvariantCulture) : "")
            ),
        ];
    }

    /// <summary>Each line trimmed; an empty line is an empty name.</summary>
    private static IEnumerable<string> LinesOf(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            yield return line.Trim();
    }
}
