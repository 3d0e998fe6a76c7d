/*
 * Checks that FilesLoadService downloads, caches, limits and deletes files, and that it fails
 * cleanly. A loopback server answers by the path asked for and counts the requests, which tells a
 * download from a read of the cache. Start runs the service in an app, with its own settings
 * record where a test needs one. A load finishes in its own time and its cache file may follow
 * later, so the tests wait with AwaitUntil for each before they look.
 */
using Brenvik.Cache;
using Brenvik.Utils;
using SkiaSharp;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

/// <summary>
/// The test framework makes a new instance for each test case, so each has its own server, its
/// request count starts at zero, and Dispose closes it.
/// </summary>
public sealed class FileCacheTests : IDisposable
{
    private static readonly byte[] Png = Picture(SKEncodedImageFormat.Png);
    private static readonly byte[] Jpeg = Picture(SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// The arms are tried from the top, so "/garbage.png" is caught before the last arm, which
    /// answers any other path, such as /flag.png, with the real PNG.
    /// </summary>
    private readonly LoopbackServer _server = new(request =>
        request.Path switch
        {
            "/missing" => LoopbackReply.NotFound,
            "/garbage.png" => new("not a picture"),
            var path when path.EndsWith(".jpg") => new(Jpeg),
            var path when path.EndsWith(".ogg") => new(Fixture("tone.ogg")),
            var path when path.EndsWith(".mp3") => new(Fixture("tone.mp3")),
            var path when path.EndsWith(".bin") => new([1, 2, 3]),
            _ => new(Png),
        }
    );

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_download_is_cached_and_a_second_request_is_served_from_the_cache()
    {
        using var app = Start();
        var url = $"{_server.Url}/flag.png";
        Texture? called = null;
        var first = Loader.GetTextureFromUrl(url, "", picture => called = picture);
        app.AwaitUntil(() => first.IsDone);
        Assert.Equal((4, 3), (first.Result!.Width, first.Result.Height));
        Assert.Same(first.Result, called);

        // The load can be done before its file is on disk; a second request sent too soon might go
        // to the server again.
        app.AwaitUntil(() => File.Exists(CacheFile(url)));
        var second = Loader.GetTextureFromUrl(url, "");
        app.AwaitUntil(() => second.IsDone);
        // The count is still 1, so the second load did not reach the server.
        Assert.Equal((true, 1), (second.Succeeded, _server.Requests.Count));
        Assert.Equal([HashString.Hash(url)], Group("default"));

        // The group is up to date in memory already, but the database file is written with a
        // delay, so a little over two seconds are run first.
        app.RunFor(2.1);
        app.AwaitUntil(() => File.Exists(Path.Combine(FilesLoadService.CachePath, "database")));
        Assert.Contains(
            HashString.Hash(url),
            File.ReadAllText(Path.Combine(FilesLoadService.CachePath, "database"))
        );
    }

    /// <summary>
    /// The mp3 is asked for with an unknown encoding and must decode all the same.
    /// </summary>
    [Theory]
    [InlineData("tone.ogg", AudioEncoding.Vorbis)]
    [InlineData("tone.mp3", AudioEncoding.Unknown)]
    public void Downloaded_sounds_decode(string name, AudioEncoding encoding)
    {
        using var app = Start();
        var load = Loader.GetAudioClipFromUrl($"{_server.Url}/{name}", "sounds", encoding);
        var picture = Loader.GetTextureFromUrl($"{_server.Url}/photo.jpg", "sounds");
        app.AwaitUntil(() => load.IsDone && picture.IsDone);
        Assert.True(load.Result!.Length > 0.1f);
        Assert.Equal(4, picture.Result!.Width);
    }

    [Fact]
    public void A_group_keeps_its_limit_and_lets_the_oldest_file_go()
    {
        using var app = Start(
            """{ "cdnUrlPath": "", "cacheGroups": [{ "cacheGroup": "flags", "itemsLimit": 2 }] }"""
        );
        var urls = new[] { "a", "b", "c" }.Select(name => $"{_server.Url}/{name}.png").ToArray();
        foreach (var url in urls)
        {
            var load = Loader.GetFileFromUrl(url, "flags");
            app.AwaitUntil(() => load.IsDone);
        }
        // Asking for c again adds no entry. With a limit of 2 and the order a, b, c, the file of a
        // goes and the group lists b, then c.
        var last = Loader.GetFileFromUrl(urls[^1], "flags");
        app.AwaitUntil(() =>
            last.IsDone && !File.Exists(CacheFile(urls[0])) && File.Exists(CacheFile(urls[1]))
        );
        Assert.Equal(urls[1..].Select(HashString.Hash), Group("flags"));
    }

    /// <summary>
    /// The first path is refused by the server; the second arrives in full but is no picture. Both
    /// must end alike.
    /// </summary>
    [Theory]
    [InlineData("/missing")]
    [InlineData("/garbage.png")]
    public void A_refused_or_undecodable_download_fails_once_and_is_not_cached(string path)
    {
        using var app = Start();
        var url = _server.Url + path;
        var (successes, failures) = (0, 0);
        var load = Loader.GetTextureFromUrl(url, "", _ => successes++, () => failures++);
        app.AwaitUntil(() => load.IsDone);
        // Single also proves that the failure is logged once and not once per attempt.
        Assert.Equal($"FilesLoader GetTexture asset not founded: {url}", app.TakeErrors().Single().Message);

        Assert.Equal((0, 1, false, null), (successes, failures, load.Succeeded, load.Result));
        Assert.Empty(Loader.Database.groups);
        Assert.False(File.Exists(CacheFile(url)));
    }

    [Fact]
    public void A_cache_file_that_does_not_decode_is_fetched_again_and_replaced()
    {
        using var app = Start();
        var url = $"{_server.Url}/torn.png";
        Directory.CreateDirectory(FilesLoadService.CachePath);
        // The first 20 bytes of a PNG, too few to decode, are put where the service looks for this
        // address.
        File.WriteAllBytes(CacheFile(url), Png[..20]);

        var load = Loader.GetTextureFromUrl(url, "");
        app.AwaitUntil(() => load.IsDone);
        Assert.Equal((true, 1), (load.Succeeded, _server.Requests.Count));
        // The torn file exists already, so the wait is for its length to become that of the whole
        // picture.
        app.AwaitUntil(() => new FileInfo(CacheFile(url)).Length == Png.Length);
    }

    [Fact]
    public void A_local_file_is_read_and_never_cached()
    {
        using var app = Start();
        var path = Path.Combine(app.DataFolder, "local.png");
        File.WriteAllBytes(path, Png);
        var load = Loader.GetTextureFromLocal(path, "");
        app.AwaitUntil(() => load.IsDone);
        // Long enough for a delayed write of the database, which would have created the cache
        // folder.
        app.RunFor(2.1);

        Assert.Equal(4, load.Result!.Width);
        Assert.Empty(Loader.Database.groups);
        Assert.False(Directory.Exists(FilesLoadService.CachePath));
    }

    [Fact]
    public void A_server_prefix_that_is_no_web_address_is_refused()
    {
        using var app = Start("""{ "cdnUrlPath": "file:///etc/" }""");
        var load = Loader.GetFileFromCdn("hosts", "");
        app.AwaitUntil(() => load.IsDone);
        app.ExpectError("FilesLoader GetFile asset not founded: file:///etc/hosts");
        Assert.Null(load.Result);
    }

    [Fact]
    public void An_unreadable_database_counts_as_empty_and_only_names_the_cache_made_are_deleted()
    {
        // A limit of 1 makes the next file push out whatever the database lists first.
        using var app = Start("""{ "cacheGroups": [{ "cacheGroup": "default", "itemsLimit": 1 }] }""");
        var keep = Path.Combine(app.DataFolder, "save.json");
        File.WriteAllText(keep, "{}");
        Directory.CreateDirectory(FilesLoadService.CachePath);
        var database = Path.Combine(FilesLoadService.CachePath, "database");
        // Written between the runs, so that the next run reads it as its own database. The name in
        // it points out of the cache folder, to the save file.
        app.Restart(() =>
            File.WriteAllText(database, """{"groups":[{"cacheGroup":"default","hashes":["../save.json"]}]}""")
        );
        app.Step(3);

        // This is the second entry in a group of one, so the listed name has to go. It is dropped
        // with a warning and the save file stays.
        var load = Loader.GetFileFromUrl($"{_server.Url}/data.bin", "");
        app.AwaitUntil(() => load.IsDone);
        app.Step();
        Assert.True(File.Exists(keep));
        Assert.Contains(app.Warnings, warning => warning.Contains("is no cache file"));

        // JSON cut off in the middle must neither stop the service nor leave half a group behind.
        app.Restart(() => File.WriteAllText(database, """{"groups":[{"cacheGroup":"""));
        app.Step(3);
        Assert.Empty(Loader.Database.groups);
    }

    /// <summary>
    /// The two addresses differ in one letter, ö against ä, and would share a cache file if the
    /// hash lost what lies outside ASCII. For a plain ASCII address the name is the same as
    /// HashString gives.
    /// </summary>
    [Fact]
    public void Urls_that_differ_only_outside_ascii_get_files_of_their_own()
    {
        using var app = Start();
        var (north, south) = ($"{_server.Url}/Kö.png", $"{_server.Url}/Kä.png");
        Assert.NotEqual(
            FilesLoadService.HashedAssetAddress(north),
            FilesLoadService.HashedAssetAddress(south)
        );
        Assert.Equal(
            HashString.Hash("http://a/b.png"),
            FilesLoadService.HashedAssetAddress("http://a/b.png")
        );
    }

    [Fact]
    public void After_clearing_the_cache_a_file_is_downloaded_again()
    {
        using var app = Start();
        var url = $"{_server.Url}/flag.png";
        var first = Loader.GetFileFromUrl(url, "");
        app.AwaitUntil(() => first.IsDone && File.Exists(CacheFile(url)));

        Loader.ClearCache();
        // The deletion may finish later; without this wait the next request could still find the
        // old file.
        app.AwaitUntil(() => !File.Exists(CacheFile(url)));
        var again = Loader.GetFileFromUrl(url, "");
        app.AwaitUntil(() => again.IsDone && File.Exists(CacheFile(url)));
        Assert.Equal(2, _server.Requests.Count);
    }

    /// <summary>
    /// Fetched from the platform each time, so that after a restart it is the new run's service.
    /// The cast opens up members that the interface may not offer, such as Database.
    /// </summary>
    private static FilesLoadService Loader => (FilesLoadService)Platform.Service<IFilesLoader>();

    private static string CacheFile(string url) =>
        Path.Combine(FilesLoadService.CachePath, FilesLoadService.HashedAssetAddress(url));

    /// <summary>
    /// Single throws if the group is missing or listed twice, so a wrong database fails here.
    /// </summary>
    private static List<string> Group(string name) =>
        Loader.Database.groups.Single(group => group.cacheGroup == name).hashes;

    /// <summary>
    /// With no config given, the catalog is left as GameContent makes it.
    /// </summary>
    private static TestApp Start(string? config = null)
    {
        var catalog = GameContent.Catalog();
        if (config is not null)
            catalog.AddRecord<WebFilesLoaderConfig>("ServiceConfigs/FilesLoadService", config);
        var app = new TestApp(
            catalog.AddScene("Test", () => [Startup.Entry([Startup.Service(new FilesLoadService())])]),
            "Test"
        );
        app.Step(3);
        return app;
    }

    /// <summary>
    /// A plain picture of 4 by 3, the size the tests look for. The quality of 90 matters to the
    /// JPEG only, as PNG loses nothing.
    /// </summary>
    private static byte[] Picture(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(4, 3);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine", "audio", name));
}
