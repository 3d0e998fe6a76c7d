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
        using var opened = new StreamReader(
            File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );

        Files.WriteText(path, "né");

        Assert.Equal("old", opened.ReadToEnd());
        Assert.Equal("né"u8.ToArray(), Files.ReadBytes(path));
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
            Files.SetAside(path);
        }
        Assert.Equal(["first", "second"], Files.List(_root, "save*").Select(Files.ReadText));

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
        Assert.True(Files.IsInside(At("data/first"), At("data/")));
        Assert.All(
            ["data/first/keep.txt", "data/../outside", "data", "database/x"],
            path => Assert.False(Files.IsInside(At(path), At("data")))
        );
        Files.DeleteFolder(At("data/first/"));
        Files.DeleteFolder(At("data"));

        Assert.Equal([At("outside/keep.txt")], Files.List(_root, recursive: true));
    }

    private string At(string path) => Path.Combine(_root, path.Replace('/', Path.DirectorySeparatorChar));
}
