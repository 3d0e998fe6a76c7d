/*
 * Exercises the file helpers on a real temporary folder, made anew for each test and deleted with
 * it. At turns a slash-separated name into a path below that folder. The link tests plant symbolic
 * links to a folder outside the one being worked on, then check that listing, writing, packing and
 * deleting stop at the link and leave its target as it was.
 */
namespace Torvenna.Tests.Data;

public sealed class FilesTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("torvenna-files").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_write_replaces_the_file_instead_of_rewriting_it()
    {
        var path = At("a/b/save.json");
        Files.WriteText(path, "old");
        // This reader holds the old file open across the second write. Sharing deletion matters on
        // Windows, where the file could not otherwise be replaced while it is open.
        using var opened = new StreamReader(
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );

        Files.WriteText(path, "né");

        // The open handle still reads the old content, so the new text went into another file that
        // took over the name. Rewriting in place would show through here.
        Assert.Equal("old", opened.ReadToEnd());
        Assert.Equal("né"u8.ToArray(), Files.ReadBytes(path));
        // The write made the missing folders a and b, and leaves no helper file behind.
        Assert.Equal([path], Files.List(_root, recursive: true));
    }

    [Fact]
    public void Every_damaged_copy_is_kept_until_the_file_is_wiped()
    {
        var path = At("save.json");
        Files.WriteText(At("other.json"), "");
        foreach (var text in new[] { "first", "second" })
        {
            Files.WriteText(path, text);
            // Setting aside takes the file away from its name, so the next round writes a fresh
            // one. The second copy must not overwrite the first, though both come from the same
            // path.
            Files.SetAside(path);
        }
        Assert.Equal(["first", "second"], Files.List(_root, "save*").Select(Files.ReadText));

        // The file itself is already gone here, so only its copies are left to delete. A neighbour
        // with another name must survive.
        Files.DeleteWithCopies(path);

        Assert.Equal([At("other.json")], Files.List(_root));
    }

    [Fact]
    public void Links_are_not_followed()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        Files.WriteText(At("outside/keep.txt"), "");
        Files.CreateFolder(At("data"));
        Directory.CreateSymbolicLink(At("data/first"), At("outside"));
        Directory.CreateSymbolicLink(At("data/second"), At("outside"));

        Assert.Empty(Files.List(At("data"), recursive: true));
        // The link itself counts as inside, and a closing slash on the folder makes no difference.
        Assert.True(Files.IsInside(At("data/first"), At("data/")));
        Assert.All(
            ["data/first/keep.txt", "data/../outside", "data", "database/x"],
            path => Assert.False(Files.IsInside(At(path), At("data")))
        );
        // A closing slash makes many system calls resolve a link to its target, so this form must
        // still remove just the link. The second link is left for the delete of the whole folder
        // to meet.
        Files.DeleteFolder(At("data/first/"));
        Files.DeleteFolder(At("data"));

        Assert.Equal([At("outside/keep.txt")], Files.List(_root, recursive: true));
    }

    /// <summary>Each operation, tried through a linked folder and on a link in place of a file, in a folder that is owned.</summary>
    [Fact]
    public void Below_an_owned_folder_no_operation_reaches_what_a_link_points_to()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        Files.WriteText(At("outside/keep.txt"), "kept");
        Files.WriteText(At("outside/inner/deep.txt"), "kept");
        Files.CreateFolder(At("home/data/item"));
        Files.WriteText(At("home/data/item/own.txt"), "own");
        Directory.CreateSymbolicLink(At("home/data/linked"), At("outside"));
        Directory.CreateSymbolicLink(At("home/data/item/folder"), At("outside"));
        File.CreateSymbolicLink(At("home/data/item/file.txt"), At("outside/keep.txt"));
        // This link lies beside the file.txt written further down. A write that opened this name
        // and followed it would change keep.txt, and the snapshot would show that.
        File.CreateSymbolicLink(At("home/data/file.txt.tmp"), At("outside/keep.txt"));
        // Taken before the folder is owned and compared at the very end, so a change made by any
        // step in between is caught.
        var outside = Snapshot(At("outside"));
        using var owned = Files.Own(At("home"));
        using var run = TestApp.Empty();

        // Questions about a linked path answer as if nothing were there, and do not throw; the
        // operations listed below must fail instead.
        Assert.False(
            Files.Exists(At("home/data/item/file.txt")) || Files.Exists(At("home/data/linked/keep.txt"))
        );
        Assert.False(Files.FolderExists(At("home/data/linked")));
        Assert.Equal([At("home/data/item/own.txt")], Files.List(At("home/data"), recursive: true));
        Assert.Empty(Files.List(At("home/data/linked")));
        Assert.Empty(Files.ListFolders(At("home/data/linked")));
        Assert.Null(Files.ReadOrSetAside(At("home/data/missing.txt"), text => text));
        // The attempts cover a link as the last part of the path and as a folder on the way, and
        // for a move both the source and the destination.
        Action[] refused =
        [
            () => Files.ReadText(At("home/data/item/file.txt")),
            () => Files.ReadBytes(At("home/data/linked/keep.txt")),
            () => Files.Size(At("home/data/linked/keep.txt")),
            () => Files.AppendText(At("home/data/item/file.txt"), "x"),
            () => Files.AppendText(At("home/data/linked/new.txt"), "x"),
            () => Files.Open(At("home/data/item/file.txt")).Dispose(),
            () => Files.WriteText(At("home/data/linked/keep.txt"), "x"),
            () => Files.WriteText(At("home/data/linked/inner/new.txt"), "x"),
            () => Files.CreateFolder(At("home/data/linked/new")),
            () => Files.CreateFolder(At("home/data/item/folder")),
            () => Files.Delete(At("home/data/linked/keep.txt")),
            () => Files.DeleteFolder(At("home/data/linked/inner")),
            () => Files.Move(At("home/data/item/own.txt"), At("home/data/linked/moved.txt")),
            () => Files.Move(At("home/data/linked/keep.txt"), At("home/data/moved.txt")),
            () => Files.CopyAside(At("home/data/item/file.txt")),
        ];
        // Each exception is caught by itself, so the whole list is tried, and it must be of a kind
        // that Files counts as a failure.
        Assert.All(refused, attempt => Assert.True(Files.IsFailure(Record.Exception(attempt)!)));

        Files.WriteText(At("home/data/file.txt"), "new");
        Files.Pack(At("home/data/item"), At("home/data/item.zip"));
        // The pack leaves out both links in the folder and takes only the real file.
        using (var zip = System.IO.Compression.ZipFile.OpenRead(At("home/data/item.zip")))
            Assert.Equal(["own.txt"], zip.Entries.Select(entry => entry.FullName));
        // The link is treated like a damaged file: nothing is read, and the link itself gets the
        // new name.
        Assert.Null(Files.ReadOrSetAside(At("home/data/item/file.txt"), text => text));
        Assert.True(File.Exists(At("home/data/item/file.txt.damaged")));
        Files.Delete(At("home/data/item/file.txt.damaged"));
        Files.DeleteFolder(At("home/data/item/folder"));
        Files.DeleteFolder(At("home/data"));

        Assert.Equal(outside, Snapshot(At("outside")));
        Assert.False(Directory.Exists(At("home/data")));
    }

    /// <summary>
    /// Uses the platform's own file calls, not Files, so that the check does not depend on what it
    /// checks. Maps each path to its text, which shows files that were added, removed or changed.
    /// </summary>
    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, File.ReadAllText);

    private string At(string path) => Path.Combine(_root, path.Replace('/', Path.DirectorySeparatorChar));
}
