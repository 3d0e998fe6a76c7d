using System.Text.RegularExpressions;

namespace Torvenna.Desktop;

/// <summary>Reads the shaders embedded in this assembly, each known by its bare file name.</summary>
internal static partial class ShaderSource
{
    /// <summary>The file under a version line and the given switches, with every <c>#include "file"</c> pasted in once.</summary>
    public static string Load(string file, IEnumerable<string> switches) =>
        $"#version 330 core\n{string.Concat(switches.Select(name => $"#define {name}\n"))}{Expand(file, [])}";

    private static string Expand(string file, HashSet<string> included)
    {
        if (!included.Add(file))
            return "";

        using var stream =
            typeof(ShaderSource).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader named {file}.");
        using var reader = new StreamReader(stream);
        return Include().Replace(reader.ReadToEnd(), match => Expand(match.Groups[1].Value, included));
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
