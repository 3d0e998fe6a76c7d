/*
 * Checks the tools meant for developers: objects that show only in some builds, the cheats for
 * data, currency and colour, and the content editor service. Each test builds a small scene around
 * the component in question, some with the wallet or a service started beside it. The kind of
 * build is set through the adjust function of TestApp, which changes IsDebugBuild and IsEditor
 * before the scene begins. Results are read from the components, the wallet, the log or the data
 * folder.
 */
using Brenvik;
using Brenvik.Cheats;
using Brenvik.ContentEditor;
using Brenvik.Currency;
using Brenvik.Debuging;
using Brenvik.Development;
using Brenvik.Helpers;
using Brenvik.Saves;
using Brenvik.Vendors;
using Torvenna.Content;
using Torvenna.Tests.Wallets;

namespace Torvenna.Tests.Services;

public sealed class DevToolsTests
{
    [Fact]
    public void A_release_build_shows_the_debug_tools_only_after_a_quick_run_of_taps()
    {
        using var app = TestApp.WithScene(() =>
            [new SceneObject("Debug", new EnableInDebugAndProductionBuild())]
        );
        app.Step(2);
        // The gate has switched its own object off by now, so the search must include inactive
        // ones.
        var gate = Scenes.Find<EnableInDebugAndProductionBuild>(includeInactive: true)!;
        Assert.False(gate.Owner.IsActive);

        // These five must be forgotten after the half second's pause. If they still counted, the
        // next run of taps would open the gate too early.
        Taps(app, 5);
        app.RunFor(0.5);
        // UnlockTaps taps in a row are not yet enough; the one after them opens the gate.
        Taps(app, EnableInDebugAndProductionBuild.UnlockTaps);
        Assert.False(gate.Owner.IsActive);
        Taps(app, 1);
        Assert.True(gate.Owner.IsActive);
    }

    [Fact]
    public void A_debug_build_shows_them_at_once()
    {
        using var app = new TestApp(
            new Catalog().AddScene(
                "Test",
                () => [new SceneObject("Debug", new EnableInDebugAndProductionBuild())]
            ),
            adjust: settings => settings with { IsDebugBuild = true }
        );
        app.Step(2);
        Assert.True(Scenes.Find<EnableInDebugAndProductionBuild>()!.Owner.IsActive);
    }

    /// <summary>
    /// The rows are a release build, a debug build and the editor. The editor counts as a debug
    /// build for EnableInDebugBuild, hence debug || editor in the expected pair.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_build_gates_keep_their_objects_only_where_they_are_meant_for(bool debug, bool editor)
    {
        using var app = new TestApp(
            new Catalog().AddScene(
                "Test",
                () =>
                    [
                        new SceneObject("Debug only", new EnableInDebugBuild()),
                        new SceneObject("Editor only", new ActiveOnlyInEditor()),
                        new SceneObject("Axes", new AxisDrawer()),
                        new SceneObject(
                            "Helpers",
                            new MeshRenderer().As(out var gizmo),
                            new Spinner().As(out var turn)
                        ),
                        new SceneObject(
                            "Hider",
                            new ActiveOnlyInEditorList
                            {
                                _hiddenRenderers = [gizmo],
                                _hiddenBehaviors = [turn],
                            }
                        ),
                    ]
            ),
            adjust: settings => settings with { IsDebugBuild = debug, IsEditor = editor }
        );
        app.Step(2);

        Assert.Equal(
            (debug || editor, editor),
            (
                Scenes.Find<EnableInDebugBuild>(includeInactive: true)!.Owner.IsActive,
                Scenes.Find<ActiveOnlyInEditor>(includeInactive: true)!.Owner.IsActive
            )
        );
        // The axes must be gone altogether, not just inactive, in each of the three rows.
        Assert.Null(Scenes.Find<AxisDrawer>(includeInactive: true));
        // The listed renderer and behaviour are disabled while their object stays active, and that
        // holds in the editor row too.
        Assert.False(Scenes.Find<MeshRenderer>()!.Enabled || Scenes.Find<Spinner>()!.Enabled);
    }

    [Fact]
    public void Clearing_all_data_empties_only_the_game_s_own_folder_and_writes_nothing_back()
    {
        using var app = new TestApp(
            GameContent
                .Catalog()
                .AddScene(
                    "Test",
                    () => [Startup.WithWallet(), new SceneObject("Cheats", new ClearAllDataCheat())]
                ),
            "Test"
        );
        app.Step(3);
        // A file in the parent folder, one level above the game's own, which the clearing must
        // leave alone.
        var beside = Path.Combine(Path.GetDirectoryName(app.DataFolder)!, "beside.txt");
        File.WriteAllText(beside, "not ours");
        // A coin balance, a preference and a forced save, so that there is data to clear and state
        // in memory that could be written back.
        Economy.Add(CURRENCY.Coins, 10);
        Preferences.SetInt("volume", 3);
        Platform.Service<SaveManager>().Save(forceSaveNow: true);

        Scenes.Find<ClearAllDataCheat>()!.ClearAll();
        // The folder is checked after the first run has closed and before the next begins, so a
        // save made on closing would be caught as well.
        app.Restart(() =>
        {
            Assert.Empty(Directory.GetFileSystemEntries(app.DataFolder));
            Assert.True(File.Exists(beside));
        });
    }

    [Fact]
    public void The_currency_cheat_offers_every_currency_and_adds_a_typed_whole_number()
    {
        using var app = new TestApp(
            GameContent
                .Catalog()
                .AddScene(
                    "Test",
                    () =>
                        [
                            Startup.WithWallet(),
                            Ui.Canvas(
                                "Cheats",
                                0,
                                Ui.Column(
                                    "Column",
                                    Ui.DropDown("Currency", [], out var currencies),
                                    Ui.InputField("Amount", "amount", out var amount),
                                    Ui.Button("Add", Theme.Primary)
                                        .With(
                                            new ButtonAddCurrencyCheat
                                            {
                                                _currencyDropdown = currencies,
                                                _currencyInputField = amount,
                                            }
                                        )
                                )
                            ),
                        ]
                ),
            "Test"
        );
        app.Step(3);
        var cheat = Scenes.Find<ButtonAddCurrencyCheat>()!;
        // The drop-down was built with no options, so these names were put there by the cheat.
        Assert.Equal(Enum.GetNames<CURRENCY>(), cheat._currencyDropdown.Options);

        cheat._currencyDropdown.Selected = Array.IndexOf(Enum.GetNames<CURRENCY>(), nameof(CURRENCY.Coins));
        // The wallet may not start at zero, so the gain is measured from here.
        var before = Economy.Coins;
        // Only "25" is a whole number. "2.5" and "lots" must add nothing, so three clicks raise
        // the balance by 25 in all.
        foreach (var typed in (ReadOnlySpan<string>)["25", "2.5", "lots"])
        {
            cheat._currencyInputField.Text = typed;
            app.Click("Add");
        }
        Assert.Equal(before + 25, Economy.Coins);
    }

    [Fact]
    public void A_picked_colour_reaches_only_the_colourers_of_the_chosen_id()
    {
        using var app = TestApp.Empty();
        var (hull, deck) = (new MeshRenderer(), new MeshRenderer());
        Scenes.Active.Add(new SceneObject("Hull", hull, new ChangeMaterialColor { _id = "hull" }));
        Scenes.Active.Add(new SceneObject("Deck", deck, new ChangeMaterialColor { _id = "deck" }));
        // The cheat is given this same picker object, and only the colourer whose id is "hull" is
        // to follow it.
        var picker = new ColorPicker();
        Scenes.Active.Add(Ui.Canvas("Picker", 0, new SceneObject("Swatches", new RectTransform(), picker)));
        Scenes.Active.Add(
            new SceneObject(
                "Cheat",
                new ShowColorPickerCheat { _picker = picker, _changeMaterialId = "hull" }
            )
        );
        app.Step(2);
        // Taken before the pick, to show afterwards that the deck kept its colour.
        var deckColour = deck.OwnMaterial.Color;
        Assert.False(picker.Owner.IsActive);

        // The choice is made in code while the swatches are still hidden, and the third preset
        // must reach the hull at once, without a further step.
        picker.Choose(2);
        Assert.Equal((picker.Presets[2], deckColour), (hull.OwnMaterial.Color, deck.OwnMaterial.Color));
    }

    [Fact]
    public void The_editor_lists_the_items_on_the_device_and_logs_a_pick_before_the_packager_is_asked()
    {
        var packager = new RecordingPackager();
        using var app = new TestApp(
            new Catalog()
                .AddScene(
                    "Test",
                    () => [Startup.Entry([Startup.Service(new ContentEditorService()).With(packager)])]
                )
                .AddScene("Edit", () => []),
            "Test"
        );
        // The packager has to exist before the app that holds it, so the way to the app's log is
        // handed over afterwards.
        packager.LogLength = () => app.Logged.Count;
        app.Step(3);
        var editor = Platform.Service<ContentEditorService>();
        Assert.True(editor.IsLoaded);
        Assert.True(
            Directory.Exists(ContentEditorService.ContentFolder)
                && Directory.Exists(ContentEditorService.PackagedFolder)
        );

        editor.SetCurrentContent("harbour");
        editor.PrepareContentAndEdit();
        app.Step(2);
        var picked = app
            .Logged.ToList()
            .FindIndex(entry => entry.Message.Contains("SelectCurrentContent : harbour"));
        // The pick must be among the lines already logged when the packager was asked: with 7
        // lines by then, its index has to lie in 0 to 6. A line that was never logged gives -1 and
        // fails too.
        Assert.InRange(picked, 0, packager.AskedAfterLines - 1);
        // The packager reports success at once, and the editor then moves on to the scene named
        // Edit.
        Assert.Equal("Edit", Scenes.Active.Name);
    }

    [Fact]
    public void Without_a_packager_the_editor_never_loads()
    {
        // The service is alone on its object, with no IContentPackager beside it: it logs an error
        // and stays unloaded.
        using var app = TestApp.WithScene(() => [Startup.Service(new ContentEditorService())]);
        app.Step(3);
        app.ExpectError("ContentEditorService : Cant find IContentPackager on service");
        Assert.False(Platform.Service<ContentEditorService>().IsLoaded);
    }

    /// <summary>
    /// The taps are five steps apart, close enough to count as one run; a longer gap here could
    /// break the run and change what the unlocking test proves.
    /// </summary>
    private static void Taps(TestApp app, int count)
    {
        for (var tap = 0; tap < count; tap++)
        {
            app.Tap(new(540, 960));
            app.Step(5);
        }
    }

    /// <summary>Notes how long the log was when it was asked to prepare an item.</summary>
    private sealed class RecordingPackager : Component, IContentPackager
    {
        public Func<int> LogLength = () => 0;

        /// <summary>
        /// Stays at -1 until the packager is asked, which leaves the test's range empty and makes
        /// it fail if that never happens.
        /// </summary>
        public int AskedAfterLines { get; private set; } = -1;

        public void Init() { }

        public void PrepareContent(string contentAddress, Action<bool> callback)
        {
            // Noted before the callback, since the callback may log lines of its own.
            AskedAfterLines = LogLength();
            callback(true);
        }

        public void PackPreparedContent(Action<bool> callback) => callback(true);
    }
}
