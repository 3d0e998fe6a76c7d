/*
 * Checks settings and file storage against a data folder on disk. xUnit builds a new instance for
 * each test, so each starts with its own empty app, and Dispose ends it. One test follows the
 * settings through save, restart and load; the other two write through the storage helpers and
 * then look at the disk to see what was created, refused or removed.
 */
using Brenvik.Utils;

namespace Torvenna.Tests.Kernel;

public sealed class StorageTests : IDisposable
{
    private readonly TestApp _app = TestApp.Empty();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Settings_last_only_when_saved_and_return_only_when_loaded()
    {
        var settings = GameSettings.Instance;
        settings.SfxOn = false;
        settings.Save();
        // Set after Save, so the restart must lose it: MusicOn comes back as true.
        settings.MusicOn = false;
        _app.KillAndRestart();
        settings = GameSettings.Instance;
        Assert.True(settings.SfxOn);

        settings.LoadSettings();

        Assert.Equal((false, true), (settings.SfxOn, settings.MusicOn));
        Assert.Equal(
            """{"_tapticOn":true,"_sfxOn":false,"_musicOn":true}""",
            Preferences.GetString("game-settengs-prefkey")
        );
    }

    [Fact]
    public void Deletes_stay_inside_the_data_folder()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        // A sibling of the data folder, so both "../outside" and the link lead out of it.
        var outside = Path.GetFullPath(Path.Combine(_app.DataFolder, "../outside"));
        Files.WriteText(Path.Combine(outside, "keep.txt"), "");
        Directory.CreateSymbolicLink(Path.Combine(_app.DataFolder, "link"), outside);
        FileStorageUtils.SaveFileToPersistent("notes", "a.txt", "é");
        Assert.Equal("é", FileStorageUtils.LoadFileFromPersistent("notes", "a.txt"));

        Assert.All<Action>(
            [
                () => FileStorageUtils.DeletePersistentDirectory("../outside"),
                () => FileStorageUtils.DeletePersistentDirectory(outside),
                () => FileStorageUtils.DeleteFileInCache("link/keep.txt"),
                () => FileStorageUtils.DeleteFilesInFolder("link"),
                () => FileStorageUtils.LoadFileFromPersistent("..", "outside/keep.txt", remove: true),
            ],
            delete => Assert.Throws<UnauthorizedAccessException>(delete)
        );
        // Must remove the link itself without following it, or keep.txt would go too.
        FileStorageUtils.DeleteAllPersistent();

        Assert.Empty(Directory.GetFileSystemEntries(_app.DataFolder));
        Assert.Single(Directory.GetFiles(outside));
    }

    [Fact]
    public void Folders_are_made_listed_by_extension_and_emptied_of_files()
    {
        // Two directories are logged, a and a/b; the last segment, c.txt, counts as a file name.
        FileSystemUtils.CheckPathAndCreateDirectories($"{_app.DataFolder}/a/b/c.txt");
        Assert.Equal(2, _app.CountLogged("Directory created"));
        foreach (var name in new[] { "sea.png", "b/sky.png", "b/box.9.png", "b/notes.txt" })
            FileStorageUtils.SaveFileToPersistent("a", name, "");

        // The repeated png lists no file twice, and box.9.png drops out by its 9.png ending.
        Assert.Equal(["sea.png", "sky.png"], Pictures());
        FileStorageUtils.DeleteFilesInFolder("a");
        // sky.png survives because the delete clears a itself and not its subfolder b.
        Assert.Equal(["sky.png"], Pictures());

        IEnumerable<string?> Pictures() =>
            FileSystemUtils
                .GetFilesListRecursive(_app.DataFolder, ["png", "png"], ["9.png"])!
                .Select(Path.GetFileName);
    }
}
