namespace Brenvik.Utils;

/// <summary>Files in the data folder. A name that leads out of it, also through a link, is refused.</summary>
public static class FileStorageUtils
{
    public static void SaveFileToPersistent(string folder, string fileName, string data) =>
        Files.WriteText(Persistent(Path.Combine(folder, fileName)), data);

    /// <summary>The file's text, or null if there is none. With <paramref name="remove"/>, it is deleted unread.</summary>
    public static string? LoadFileFromPersistent(string folder, string fileName, bool remove = false)
    {
        var path = Persistent(Path.Combine(folder, fileName));
        if (remove)
            Files.Delete(path);
        return LoadTextFile(path);
    }

    public static void SaveTextFile(string path, string data) => Files.WriteText(path, data);

    public static string? LoadTextFile(string path) => Files.Exists(path) ? Files.ReadText(path) : null;

    public static void DeletePersistentDirectory(string dirPath) => Files.DeleteFolder(Persistent(dirPath));

    public static void DeleteFileInCache(string fileName)
    {
        var path = Persistent(fileName);
        if (Files.Exists(path))
            Files.Delete(path);
        else
            Log.Warning($"No file: {path}");
    }

    /// <summary>Leaves the subfolders. A missing folder is an error, and is created whatever <paramref name="createDir"/> says.</summary>
    public static void DeleteFilesInFolder(string dirPath, bool createDir = true)
    {
        // The files are what must lie inside, so the data folder itself passes and a link to a folder does not.
        var folder = Path.GetDirectoryName(Persistent(Path.Combine(dirPath, "*")))!;
        if (Files.FolderExists(folder))
        {
            DeleteEach(Files.List(folder), Files.Delete);
            return;
        }

        Log.Error($"{dirPath} Not exist!");
        Files.CreateFolder(folder);
    }

    /// <summary>Links are removed as the files they stand in for are, and what they point to is left.</summary>
    public static void DeleteAllPersistent()
    {
        var entries = Files.ListEntries(Application.DataFolder);
        DeleteEach(entries, Files.Delete);
        DeleteEach(entries, Files.DeleteFolder);
    }

    private static string Persistent(string path)
    {
        var full = Path.GetFullPath(Path.Combine(Application.DataFolder, path));
        return Files.IsInside(full, Application.DataFolder)
            ? full
            : throw new UnauthorizedAccessException($"'{path}' is not inside the data folder.");
    }

    private static void DeleteEach(string[] paths, Action<string> delete)
    {
        foreach (var path in paths)
        {
            try
            {
                delete(path);
            }
            catch (Exception error) when (Files.IsFailure(error))
            {
                Log.Error(error.Message);
            }
        }
    }
}
