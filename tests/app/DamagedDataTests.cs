using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brenvik;
using Brenvik.Cache;
using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Skins;
using SkiaSharp;
using Torvenna.Playtest;

namespace Torvenna.Tests.App;

/// <summary>
/// The game on a data folder in which one file at a time has been damaged, as a crash, a full disk or another program
/// might leave it, under cultures that write numbers and letters unlike English. The test store's record beside the
/// folder is damaged in turn too, and links that lead out of the folder are tried in the place of its files and folders.
/// </summary>
[Lengthy]
public sealed class DamagedDataTests : IDisposable
{
    private const double PlayedSeconds = 5;
    private const string KeptAside = ".damaged";

    /// <summary>
    /// What every start reads, so that damage to it is always noticed: the save, the preferences, the device's id, the
    /// file cache's database and the test store's record. The rest is rewritten, only added to, or, as a cached
    /// download, fetched again.
    /// </summary>
    private static readonly string[] ReadAtStart =
    [
        "save.json",
        "preferences.json",
        "device-id",
        FilesLoadService.CACHE_VO_PATH,
        "ledger.json",
    ];

    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["random bytes"] = bytes => RandomBytes(Math.Max(bytes.Length, 64)),
        ["JSON of the wrong shape"] = _ => """[{"level":"drei"},-1.5e400,null,{"":[]}]"""u8.ToArray(),
        ["a JSON object of the wrong shape"] = _ => """{"x":[1]}"""u8.ToArray(),
    };

    private static readonly byte[] Flag = Png();

    private readonly LoopbackServer _server = new(_ => new(Flag));
    private readonly DirectoryInfo _snapshot = Directory.CreateTempSubdirectory("torvenna-snapshot-");

    private string FlagUrl => $"{_server.Url}/flag.png";

    public static TheoryData<string, string> Cases =>
        [.. from damage in Damages.Keys from culture in new[] { "de-DE", "tr-TR" } select (damage, culture)];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_starts_plays_warns_once_and_keeps_a_damaged_file_aside(string damage, string culture)
    {
        using var _ = new CultureScope(culture);
        using var app = TestApp.Start();
        PlayAndSave(app);
        var (home, snapshot) = (Path.GetDirectoryName(app.DataFolder)!, _snapshot.FullName);
        List<string> files = [];
        app.Restart(() =>
        {
            TestApp.CopyFolder(home, snapshot);
            files.AddRange(Directory.GetFiles(snapshot, "*", SearchOption.AllDirectories).Order());
        });
        // One of each kind that a run writes, so that each kind is damaged in turn.
        string[] written =
        [
            .. ReadAtStart,
            FilesLoadService.HashedAssetAddress(FlagUrl),
            "gameplay-analytics.jsonl",
            "remote-values.activated.json",
        ];
        Assert.All(written, name => Assert.Contains(files, file => Path.GetFileName(file) == name));
        app.RunToGate();

        foreach (var kept in files)
        {
            var file = Path.Combine(home, Path.GetRelativePath(snapshot, kept));
            var damaged = Damages[damage](File.ReadAllBytes(kept));
            var warned = WarningsWhile(
                app,
                () =>
                {
                    app.Restart(() =>
                    {
                        EmptyFolder(home);
                        TestApp.CopyFolder(snapshot, home);
                        File.WriteAllBytes(file, damaged);
                    });
                    app.RunToGate();
                    PlayALevel(app);
                    FetchTheFlag(app);
                }
            );

            var name = Path.GetFileName(file);
            var aboutIt = warned.Where(warning => warning.Contains(name)).ToList();
            var least = ReadAtStart.Contains(name) ? 1 : 0;
            Assert.True(
                aboutIt.Count >= least && aboutIt.Count <= 1,
                $"{name} is warned of {aboutIt.Count} times:\n{string.Join('\n', warned)}"
            );
            if (aboutIt.Count == 1)
                Assert.Equal(damaged, File.ReadAllBytes(file + KeptAside));
            if (file.EndsWith(".jsonl"))
                AssertAddedLinesAreWhole(file, damaged);
        }
    }

    /// <summary>
    /// One entry of the save in a shape that its owner never writes. That entry alone starts afresh, the others are kept, and the file
    /// as it was is kept aside with one warning that names it.
    /// </summary>
    [Theory]
    [InlineData("Currencies", """{"foo":1}""")]
    [InlineData("Currencies", "null")]
    [InlineData("Currencies", """{"currency_values":[]}""")]
    [InlineData("theme_manager", "[1,2]")]
    [InlineData("theme_manager", "\"text\"")]
    [InlineData("IAPManager", "{}")]
    [InlineData("x", "1")]
    public void A_save_entry_of_the_wrong_shape_alone_starts_afresh(string entry, string damage)
    {
        using var app = TestApp.Start();
        PlayAndSave(app);
        var (coins, path) = (Coins, SaveManager.SaveFilePath);
        Assert.True(WasBought);
        var damaged = "";
        app.Restart(() =>
        {
            var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            save[entry] = JsonNode.Parse(damage);
            File.WriteAllText(path, damaged = save.ToJsonString());
        });
        var warned = WarningsWhile(app, () => app.RunToGate());

        Assert.Single(warned, warning => warning.Contains(path));
        Assert.Equal(damaged, File.ReadAllText(path + KeptAside));
        Assert.True(Scenes.Find<SkinsManager>()!.IsLoaded);
        Assert.Equal(entry == "Currencies", Coins != coins);
        Assert.Equal(entry != "IAPManager", WasBought);
        Scenes.Find<SaveManager>()!.Save(forceSaveNow: true);
        Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(File.ReadAllText(path)).RootElement.ValueKind);
    }

    [Theory]
    [InlineData("data/save.json")]
    [InlineData("data/device-id")]
    [InlineData("data/preferences.json")]
    [InlineData("test-store/ledger.json")]
    public void A_folder_in_the_place_of_a_file_is_set_aside_with_one_warning_that_says_so(string name)
    {
        using var app = TestApp.Start();
        PlayAndSave(app);
        var path = Path.Combine(Path.GetDirectoryName(app.DataFolder)!, name);
        app.Restart(() =>
        {
            File.Delete(path);
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        });
        var warned = WarningsWhile(
            app,
            () =>
            {
                app.RunToGate();
                Scenes.Find<SaveManager>()!.Save(forceSaveNow: true);
            }
        );

        Assert.Single(warned, warning => warning.Contains(path));
        Assert.Contains(warned, warning => warning.Contains("it is a folder, not a file"));
        Assert.True(Directory.Exists(Path.Combine(path + KeptAside, "inside")));
        Assert.False(Directory.Exists(path));
    }

    /// <summary>
    /// Each folder that a run writes, lists or deletes in, and then each file in them, in turn made a link to a copy outside the game's
    /// folder: the game plays, buys, fetches and clears its cache, saves and quits, and leaves everything outside as it was.
    /// </summary>
    [Fact]
    public void No_link_in_the_data_leads_a_run_out_of_the_game_s_folder()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        using var app = TestApp.Start();
        PlayAndSave(app);
        var home = Path.GetDirectoryName(app.DataFolder)!;
        var outside = Path.Combine(_snapshot.FullName, "outside");
        string[] folders = ["data", "data/StandIns", "data/Cache", "test-store"];
        foreach (var links in new[] { folders[1..], [.. FilesIn(home, folders)] })
        {
            app.Restart(() =>
            {
                foreach (var name in links)
                    MoveOutAndLink(Path.Combine(home, name), Path.Combine(outside, name));
            });
            var untouched = Snapshot(outside);

            app.RunToGate();
            TryToBuy(app);
            PlayALevel(app);
            FetchTheFlag(app);
            ServiceLocator.Get<IFilesLoader>()!.ClearCache();
            Scenes.Find<SaveManager>()!.Save(forceSaveNow: true);
            app.Restart(() => Assert.Equal(untouched, Snapshot(outside)));
            app.Restart(() =>
            {
                foreach (var name in links)
                    MoveBack(Path.Combine(home, name), Path.Combine(outside, name));
            });
        }
        // A store whose ledger lies behind a link cannot keep a purchase, so it makes none.
        app.ExpectError("reason: PurchasingUnavailable");
        app.RunToGate();
    }

    public void Dispose()
    {
        _server.Dispose();
        _snapshot.Delete(recursive: true);
    }

    /// <summary>
    /// Wins the first level, buys in the port, downloads a picture through the game's file cache, goes on to the next
    /// level, and saves as a service does when something has changed.
    /// </summary>
    private void PlayAndSave(TestApp app)
    {
        Assert.Equal(LevelOutcome.Won, new LevelRun(app).PlayToEnd());
        app.RunFor(3);
        app.Click("PORT");
        app.RunUntil(() => app.Shows("Supply drop"));
        app.Click("$0.99");
        app.Click("Buy");
        app.RunUntil(() => app.Shows("OK"), 5);
        app.Click("OK");
        app.Press(Key.Escape);
        FetchTheFlag(app);
        app.RunUntil(() => app.Shows("NEXT"));
        app.Click("NEXT");
        app.RunUntil(() => app.IsAtGate);
        Scenes.Find<SaveManager>()!.Save(forceSaveNow: true);
        app.RunFor(1);
    }

    private static void PlayALevel(TestApp app)
    {
        var run = new LevelRun(app);
        for (var frame = 0; frame < PlayedSeconds * Time.FramesPerSecond && run.Outcome is null; frame++)
            run.Step();
        Assert.False(app.IsAtGate);
    }

    /// <summary>A download comes whole, from the cache if its copy there is whole, else from the server again.</summary>
    private void FetchTheFlag(TestApp app)
    {
        var load = ServiceLocator.Get<IFilesLoader>()!.GetTextureFromUrl(FlagUrl, "flags");
        app.AwaitUntil(() => load.IsDone);
        Assert.Equal(Texture.Decode("flag", Flag)!.Pixels, load.Result!.Pixels);
    }

    /// <summary>The files directly in the folders, by their names relative to the home.</summary>
    private static IEnumerable<string> FilesIn(string home, string[] folders) =>
        folders.SelectMany(folder =>
            Directory.GetFiles(Path.Combine(home, folder)).Select(file => Path.GetRelativePath(home, file))
        );

    private static void MoveOutAndLink(string path, string outside)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        if (Directory.Exists(path))
        {
            Directory.Move(path, outside);
            Directory.CreateSymbolicLink(path, outside);
        }
        else
        {
            File.Move(path, outside);
            File.CreateSymbolicLink(path, outside);
        }
    }

    /// <summary>Puts back what was moved out; what the run left in its place, the link or a new file, goes.</summary>
    private static void MoveBack(string path, string outside)
    {
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
            Directory.Delete(path, recursive: true);
        else if (Path.Exists(path) || new FileInfo(path).LinkTarget is not null)
            File.Delete(path);
        if (Directory.Exists(outside))
            Directory.Move(outside, path);
        else
            File.Move(outside, path);
    }

    private static Dictionary<string, string> Snapshot(string folder) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => path, path => Convert.ToBase64String(File.ReadAllBytes(path)));

    /// <summary>Answers the store's sheet, whether the store can keep the purchase or not.</summary>
    private static void TryToBuy(TestApp app)
    {
        ServiceLocator.Get<IIapManager>()!.BuyProduct("coins_small", PLACE.Shop);
        app.Click("Buy");
        app.RunUntil(() => app.Shows("Thank you!") || app.Shows("Purchase failed"), 5);
        app.Press(Key.Escape);
        app.RunFor(1);
    }

    private static void EmptyFolder(string folder)
    {
        foreach (var inside in Directory.GetDirectories(folder))
            Directory.Delete(inside, recursive: true);
        foreach (var file in Directory.GetFiles(folder))
            File.Delete(file);
    }

    private static byte[] Png()
    {
        using var bitmap = new SKBitmap(4, 3);
        bitmap.Erase(SKColors.Teal);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>What a stand-in adds after damage that it does not read must still be whole lines of their own.</summary>
    private static void AssertAddedLinesAreWhole(string file, byte[] damaged)
    {
        var now = File.ReadAllBytes(file);
        Assert.True(now.AsSpan().StartsWith(damaged) && now.Length > damaged.Length, file);
        var startsALine = damaged is [] or [.., (byte)'\n'] || now[damaged.Length] == '\n';
        Assert.True(startsALine, $"{file}: the first line added joins the damaged one");
        Assert.All(
            Encoding.UTF8.GetString(now[damaged.Length..]).Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(line).RootElement.ValueKind)
        );
    }

    private static int Coins => ServiceLocator.Get<ICurrencyManager>()!.GetCurrency(CURRENCY.Coins);

    private static bool WasBought => ServiceLocator.Get<IIapManager>()!.IsProductWasPurchased("coins_small");

    private static List<string> WarningsWhile(TestApp app, Action run)
    {
        var before = app.Warnings.Count();
        run();
        return [.. app.Warnings.Skip(before)];
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new System.Random(count).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Runs the test thread, and what it starts, under another culture.</summary>
    private sealed class CultureScope : IDisposable
    {
        private readonly (CultureInfo Culture, CultureInfo Ui) _was = (
            CultureInfo.CurrentCulture,
            CultureInfo.CurrentUICulture
        );

        public CultureScope(string name) =>
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new CultureInfo(name);

        public void Dispose() => (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = _was;
    }
}
