namespace Brenvik.Utils;

/// <summary>Lists files by extension and creates the folders of a path.</summary>
public static class FileSystemUtils
{
    /// <summary>
    /// The files in and below a folder, or null if access is refused. Extensions are given without their dot, and both
    /// lists are rewritten in place into the patterns used.
    /// </summary>
    public static List<string>? GetFilesListRecursive(
        string directory,
        List<string>? extensionsToInclude = null,
        List<string>? extensionsToExclude = null
    )
    {
        var patterns = extensionsToInclude is { Count: > 0 } ? Prefix(extensionsToInclude, "*.") : ["*.*"];
        var excluded = Prefix(extensionsToExclude ?? [], ".");
        if (!Files.FolderExists(directory))
            throw new DirectoryNotFoundException($"There is no folder '{directory}'.");
        try
        {
            return
            [
                .. patterns
                    .SelectMany(pattern => Files.List(directory, pattern, recursive: true))
                    .Where(path => !excluded.Any(ending => path.EndsWith(ending, StringComparison.Ordinal)))
                    .Distinct(),
            ];
        }
        catch (Exception error) when (error is UnauthorizedAccessException or PathTooLongException)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    /// <summary>Creates each missing folder of the path from its second part on.</summary>
    public static void CheckPathAndCreateDirectories(string path, bool pathIsDirectory = false)
    {
        var parts = path.Split('/', '\\');
        var folders = pathIsDirectory ? parts.Length : parts.Length - 1;
        for (var count = 2; count <= folders; count++)
        {
            var folder = string.Join(Path.DirectorySeparatorChar, parts[..count]);
            if (Files.FolderExists(folder))
                continue;

            Files.CreateFolder(folder);
            Log.Info($"FileSystemUtils::CheckPathAndCreateDirectories - Directory created:{folder}");
        }
    }

    private static List<string> Prefix(List<string> extensions, string prefix)
    {
        for (var i = 0; i < extensions.Count; i++)
            extensions[i] = prefix + extensions[i];
        return extensions;
    }
}
