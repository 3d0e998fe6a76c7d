using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Torvenna.Engine;

/// <summary>
/// The file system; it needs no runtime, so a worker may use it. A write makes its folders and replaces the file in one step, so a crash
/// leaves the old content or the new. Below a folder that the program owns (see <see cref="Own"/>) nothing here follows a link: a path
/// that leads through one is refused, a link in place of a file is neither read nor grown, a listing leaves links out, and a deletion or a
/// replacing write removes the link itself.
/// </summary>
public static class Files
{
    private const string UnfinishedSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Whether the file system refused an operation, as opposed to a fault in the caller.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Makes a folder the program's own, so that no link below it is followed, until the handle is disposed.</summary>
    public static IDisposable Own(string folder) => OwnedFolders.Add(folder);

    /// <summary>Whether there is a file of ours, not a link, at the path.</summary>
    public static bool Exists(string path) =>
        File.Exists(path) && !LeadsThroughLink(path, includingLast: true);

    /// <summary>Whether there is a folder of ours, not a link, at the path.</summary>
    public static bool FolderExists(string path) =>
        Directory.Exists(path) && !LeadsThroughLink(path, includingLast: true);

    public static long Size(string path) => new FileInfo(Unlinked(path)).Length;

    public static string ReadText(string path) => File.ReadAllText(Unlinked(path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Unlinked(path));

    public static void WriteText(string path, string text) => WriteBytes(path, Utf8.GetBytes(text));

    /// <summary>Replaces the file whole; a link in its place is replaced, not followed.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var unfinished = Reached(path) + UnfinishedSuffix;
        CreateFolderOf(path);
        // What a crash left, or a link planted in its place, is removed before the new file is made.
        Delete(unfinished);
        try
        {
            // Unbuffered: the bytes go out in one write, and a buffer would only be garbage.
            using (
                var stream = new FileStream(
                    unfinished,
                    FileMode.CreateNew,
                    FileAccess.Write,
                    FileShare.Read,
                    bufferSize: 0
                )
            )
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
        CreateFolderOf(Unlinked(path));
        File.AppendAllText(path, text, Utf8);
    }

    /// <summary>Opens a file that is kept open and grown, such as a log, creating it if need be.</summary>
    public static FileStream Open(string path)
    {
        CreateFolderOf(Unlinked(path));
        return new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
    }

    /// <summary>
    /// Opens a file, creating it if need be, to be read and grown at given places with <see cref="RandomAccess"/>:
    /// nothing is buffered, so a small write now and then costs no buffer of its own.
    /// </summary>
    public static SafeFileHandle OpenHandle(string path)
    {
        CreateFolderOf(Unlinked(path));
        return File.OpenHandle(
            path,
            FileMode.OpenOrCreate,
            FileAccess.ReadWrite,
            FileShare.ReadWrite | FileShare.Delete
        );
    }

    /// <summary>Renames a file, replacing what is at <paramref name="to"/>; a link is moved as the link it is.</summary>
    public static void Move(string from, string to) => File.Move(Reached(from), Reached(to), overwrite: true);

    public static void CreateFolder(string path) => Directory.CreateDirectory(Unlinked(path));

    /// <summary>
    /// The paths of a folder's files that match a wildcard pattern, sorted; none if there is no such folder of ours. Links are left
    /// out, and so is what lies behind them.
    /// </summary>
    public static string[] List(string folder, string pattern = "*", bool recursive = false)
    {
        if (!FolderExists(folder))
            return [];
        var own = Directory
            .GetFiles(folder, pattern)
            .Where(file => !IsLink(file))
            .Order(StringComparer.Ordinal);
        var below = recursive ? ListFolders(folder) : [];
        return [.. own, .. below.SelectMany(inner => List(inner, pattern, recursive))];
    }

    /// <summary>The folders directly in a folder of ours, sorted, links left out.</summary>
    public static string[] ListFolders(string folder) =>
        FolderExists(folder)
            ?
            [
                .. Directory
                    .GetDirectories(folder)
                    .Where(inner => !IsLink(inner))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    /// <summary>Every name directly in a folder of ours, links among them, sorted: for one who empties the folder.</summary>
    public static string[] ListEntries(string folder) =>
        FolderExists(folder) ? [.. Directory.GetFileSystemEntries(folder).Order(StringComparer.Ordinal)] : [];

    /// <summary>Deletes a file if it exists; a link is removed, and what it points to is left.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(Reached(path)) || IsLink(path))
            File.Delete(path);
    }

    /// <summary>Deletes a folder and its content if it exists. A link is removed, and what it points to is left.</summary>
    public static void DeleteFolder(string path)
    {
        path = Path.TrimEndingDirectorySeparator(Reached(path));
        if (Directory.Exists(path) || IsLink(path))
            Directory.Delete(path, recursive: true);
    }

    /// <summary>
    /// Zips the files in and below a folder into one archive, written whole. Links are left out, so only what lies in the folder is
    /// packed.
    /// </summary>
    public static void Pack(string folder, string archive)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var file in List(folder, recursive: true))
            {
                var name = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(ReadBytes(file));
            }
        }
        WriteBytes(archive, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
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
        var kept = FreeNameAside(Reached(path));
        if (Directory.Exists(path) && !IsLink(path))
            Directory.Move(path, kept);
        else
            File.Move(path, kept);
        return kept;
    }

    /// <summary>Like <see cref="SetAside"/>, for a file that is only partly damaged and stays in use.</summary>
    public static string CopyAside(string path)
    {
        var kept = FreeNameAside(Unlinked(path));
        File.Copy(path, kept);
        return kept;
    }

    /// <summary>
    /// The parsed text of a file, or null if there is nothing at the path. One that cannot be read, that <paramref name="parse"/> rejects as
    /// bad JSON or a bad format, or a folder or a link in its place, is set aside with a warning and gives null too; one that lies behind a
    /// link is a warning and null.
    /// </summary>
    public static T? ReadOrSetAside<T>(string path, Func<string, T> parse)
        where T : class
    {
        // What lies behind a link is neither read nor moved; writing there will be refused as well.
        if (LeadsThroughLink(path, includingLast: false))
        {
            Log.Warning($"Files: {path} lies behind a link, which is not followed, so it is not read");
            return null;
        }
        try
        {
            return Path.Exists(Reached(path)) || IsLink(path) ? parse(ReadText(path)) : null;
        }
        catch (Exception error) when (error is JsonException or FormatException || IsFailure(error))
        {
            var reason = WhatIsWrong(path, error);
            Guard.Run(() => Log.Warning($"Files: an unreadable file is kept as {SetAside(path)}: {reason}"));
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

    private static string WhatIsWrong(string path, Exception error) =>
        IsLink(path) ? "it is a link, which is not followed"
        : Directory.Exists(path) ? "it is a folder, not a file"
        : error.Message;

    /// <summary>The path, if no link on the way to it is followed; otherwise the refusal.</summary>
    private static string Reached(string path) =>
        LeadsThroughLink(path, includingLast: false) ? throw Refusal(path) : path;

    /// <summary>The path, if neither it nor anything on the way to it is a link; otherwise the refusal.</summary>
    private static string Unlinked(string path) =>
        LeadsThroughLink(path, includingLast: true) ? throw Refusal(path) : path;

    private static IOException Refusal(string path) =>
        new($"'{path}' {(IsLink(path) ? "is" : "lies behind")} a link, which is not followed.");

    private static bool LeadsThroughLink(string path, bool includingLast)
    {
        var full = Normalised(path);
        if (OwnedFolders.Around(full) is not { } owner)
            return false;
        for (
            var step = includingLast ? full : Path.GetDirectoryName(full);
            step is not null && step.Length > owner.Length;
            step = Path.GetDirectoryName(step)
        )
        {
            if (IsLink(step))
                return true;
        }
        return false;
    }

    private static string FreeNameAside(string path)
    {
        var name = path + DamagedSuffix;
        for (var copy = 2; Path.Exists(name) || IsLink(name); copy++)
            name = $"{path}{DamagedSuffix}{copy}";
        return name;
    }

    private static void CreateFolderOf(string path) => Directory.CreateDirectory(FolderOf(Reached(path)));

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    internal static string Normalised(string path) =>
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}
