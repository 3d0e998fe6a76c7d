using System.Text.RegularExpressions;

namespace Torvenna.Tests.Samples;

/// <summary>Every public type of the program is seen at work somewhere beside its own file: in the program, a sample or a test.</summary>
public sealed partial class PublicTypesInUseTests
{
    /// <summary>
    /// Declared for a game to build on, with nothing to do of their own: nothing reads these names, the interface has no
    /// taker and the placeholder does nothing, so no sample or test could show them at work.
    /// </summary>
    private static readonly string[] Inert =
    [
        "AnalyticsPlatformsNames",
        "IEventsHelper",
        "TournamentPlayerLevel",
        "UWPUtils",
    ];

    private static readonly string[] Folders = ["src", "samples", "tests", "tools"];

    [Fact]
    public void Only_the_listed_types_are_named_nowhere_but_in_their_own_file()
    {
        var root = Root();
        var files = Folders
            .SelectMany(folder =>
                Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            // This list names them all.
            .Where(path => Path.GetFileNameWithoutExtension(path) != nameof(PublicTypesInUseTests))
            .ToDictionary(path => Path.GetRelativePath(root, path), File.ReadAllText);

        var namedIn = new Dictionary<string, HashSet<string>>();
        foreach (var (path, text) in files)
        {
            foreach (Match word in Word().Matches(text))
            {
                if (!namedIn.TryGetValue(word.Value, out var paths))
                    namedIn[word.Value] = paths = [];
                paths.Add(path);
            }
        }

        var lonely = files
            .Where(file =>
                file.Key.StartsWith("src", StringComparison.Ordinal) && !HoldsExtensions(file.Value)
            )
            .SelectMany(file =>
                Declared().Matches(file.Value).Select(type => (Name: type.Groups[1].Value, File: file.Key))
            )
            .GroupBy(type => type.Name, type => type.File)
            .Where(type => namedIn[type.Key].IsSubsetOf(type))
            .Select(type => type.Key);

        Assert.Equal(Inert.Order(), lonely.Order());
    }

    /// <summary>Extension members are called without their class's name.</summary>
    private static bool HoldsExtensions(string text) => Extensions().IsMatch(text);

    private static string Root()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Torvenna.slnx")))
            folder = folder.Parent;
        return folder?.FullName
            ?? throw new InvalidOperationException("The sources are not above the tests.");
    }

    [GeneratedRegex(@"\b[A-Za-z_][A-Za-z0-9_]*\b")]
    private static partial Regex Word();

    [GeneratedRegex(
        @"^public\s+(?:(?:sealed|static|abstract|partial|readonly|record|ref)\s+)*(?:class|struct|interface|enum|record)\s+([A-Za-z_][A-Za-z0-9_]*)",
        RegexOptions.Multiline
    )]
    private static partial Regex Declared();

    [GeneratedRegex(
        @"^public\s+static\s+(?:partial\s+)?class[\s\S]*?(?:\(\s*this\s|\bextension\s*\()",
        RegexOptions.Multiline
    )]
    private static partial Regex Extensions();
}
