using System.Text;
using System.Text.Json;

namespace Torvenna.Engine;

/// <summary>
/// The file system; it needs no runtime, so a worker may use it. A write makes its folders and replaces the file in one step, so a crash
/// leaves the old content or the new. Nothing here follows a link into another folder.
/// </summary>
public static class Files
{
    private const string UnfinishedSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Whether the file system refused an operation, as opposed to a fault in the caller.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static long Size(string path) => new FileInfo(path).Length;

    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static void WriteText(string path, string text) => WriteBytes(path, Utf8.GetBytes(text));

    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = path + UnfinishedSuffix;
        CreateFolderOf(path);
        try
        {
            using (var stream = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(unfinished, path, overwrite: true);
        }
        finally
        {
            Delete(unfinished);
        }
    }

    public static void AppendText(string path, string text)
    {
        CreateFolderOf(path);
        File.AppendAllText(path, text, Utf8);
    }

    /// <summary>Opens a file that is kept open and grown, such as a log, creating it if need be.</summary>
    public static FileStream Open(string path)
    {
        CreateFolderOf(path);
        return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
    }

    public static void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>The paths of a folder's files that match a wildcard pattern, sorted; none if there is no such folder.</summary>
    public static string[] List(string folder, string pattern = "*", bool recursive = false)
    {
        if (!Directory.Exists(folder))
            return [];
        var own = Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal);
        var below = recursive ? ListFolders(folder).Where(inner => !IsLink(inner)) : [];
        return [.. own, .. below.SelectMany(inner => List(inner, pattern, recursive))];
    }

    public static string[] ListFolders(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetDirectories(folder).Order(StringComparer.Ordinal)] : [];

    /// <summary>Deletes a file if it exists.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Deletes a folder and its content if it exists. A link is removed, and what it points to is left.</summary>
    public static void DeleteFolder(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>Whether a path lies below a folder with no link on the way; the last name may itself be a link.</summary>
    public static bool IsInside(string path, string folder)
    {
        folder = Normalised(folder);
        for (
            var above = Path.GetDirectoryName(Normalised(path));
            above is not null;
            above = Path.GetDirectoryName(above)
        )
        {
            if (above == folder)
                return true;
            if (IsLink(above))
                return false;
        }
        return false;
    }

    public static bool IsLink(string path) =>
        new FileInfo(Path.TrimEndingDirectorySeparator(path)).LinkTarget is not null;

    /// <summary>Renames a damaged file so that a new one can take its place, and returns the name it is kept under.</summary>
    public static string SetAside(string path)
    {
        var kept = FreeNameAside(path);
        File.Move(path, kept);
        return kept;
    }

    /// <summary>Like <see cref="SetAside"/>, for a file that is only partly damaged and stays in use.</summary>
    public static void CopyAside(string path) => File.Copy(path, FreeNameAside(path));

    /// <summary>
    /// The parsed text of a file, or null if there is no such file. One that cannot be read, or that
    /// <paramref name="parse"/> rejects as bad JSON or a bad format, is set aside with a warning and gives null too.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T> parse)
        where T : class
    {
        try
        {
            return Exists(path) ? parse(ReadText(path)) : null;
        }
        catch (Exception error) when (error is JsonException or FormatException || IsFailure(error))
        {
            Guard.Run(() =>
                Log.Warning($"Files: an unreadable file is kept as {SetAside(path)}: {error.Message}")
            );
            return null;
        }
    }

    /// <summary>Deletes a file together with its set-aside copies and what a crash left of a write.</summary>
    public static void DeleteWithCopies(string path)
    {
        Delete(path);
        Delete(path + UnfinishedSuffix);
        foreach (var copy in List(FolderOf(path), $"{Path.GetFileName(path)}{DamagedSuffix}*"))
            Delete(copy);
    }

    private static string FreeNameAside(string path)
    {
        var name = path + DamagedSuffix;
        for (var copy = 2; Path.Exists(name); copy++)
            name = $"{path}{DamagedSuffix}{copy}";
        return name;
    }

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(FolderOf(path));

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static string Normalised(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
