/*
 * Builds a page of developer tools under one column whose gate component decides when it is shown.
 * Most tools are components attached to the button or label they serve. The cheats without a
 * control of their own live together on one separate object, which is passed to the sections so
 * that their buttons can fetch a cheat when pressed. The tuning panel and the game's cheats are
 * the two parts that open on demand, each through a component that holds a reference to the panel
 * or its template.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Cache;
using Brenvik.Cheats;
using Brenvik.Debuging;
using Brenvik.GDPR;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A debug panel of the developer tools, behind the gate that keeps it from players of a release build.</summary>
internal static class DebugPanelScene
{
    /// <summary>
    /// The tap count in the gate's text is worked out from UnlockTaps, so a value of 4 would read
    /// as 5 quick taps and the text follows the constant.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // A release build keeps the console closed unless a remote value opens it; this sample opens it.
        DebugConsole.IsEnabled = true;
        DebugConsole.Listen();
        // The buttons in Actions and Data fetch these components by type and use them without a
        // null check, so removing one here makes its button throw when pressed. The object is
        // returned beside the page's list, outside the gated column.
        var cheats = new SceneObject(
            "Cheats",
            new DisableAdsOnceCheat(),
            new ShowDebugConsoleCheat(),
            new ThrowCheatException(),
            new ClearAllDataCheat(),
            new ShowHideSceneElementByTagCheat { _objectTag = "Beacon", _active = true }
        );
        // The tag must equal the _objectTag given to the visibility cheat above, as that text is
        // the only link between the two.
        var ship = Ui.Showcase(Icons.Ship, 150).Tagged("Beacon");
        return
        [
            Startup.WithWallet(new FilesLoadService(), new AdsService()),
            SamplePage.List(
                SamplePage.Section(
                    "The gate",
                    Ui.Body(
                        $"A debug build shows the panel at once. A release build shows it after {EnableInDebugAndProductionBuild.UnlockTaps + 1} quick taps anywhere."
                    )
                ),
                Ui.Column(
                        "Panel",
                        Counters(),
                        Wallet(),
                        Controls(),
                        GameCheats(),
                        Actions(cheats, ship),
                        Data(cheats)
                    )
                    .Spaced(Theme.Gap)
                    .With(new EnableInDebugAndProductionBuild())
            ),
            cheats,
        ];
    }

    /// <summary>
    /// The labels start empty, and the component attached to each one supplies its text.
    /// </summary>
    private static SceneObject Counters() =>
        SamplePage.Section(
            "This run",
            Ui.Row(
                "Counters",
                Ui.Label("").With(new DebugFPSCounter()).Sized(440, 80),
                Ui.Label("").With(new DebugMemoryCounter()).Sized(440, 80)
            ),
            Ui.Row(
                "Versions",
                Ui.Caption("").With(new BuildNumberLabel()).Sized(440, 60),
                Ui.Caption("").With(new FBVersionLabel()).Sized(440, 60)
            )
        );

    /// <summary>
    /// The drop-down is made with no choices and handed to the cheat together with the amount
    /// field; the cheat is on the ADD button, so one component has both inputs and the press.
    /// </summary>
    private static SceneObject Wallet() =>
        SamplePage.Section(
            "Currency",
            Ui.Row(
                "Add",
                Ui.DropDown("Currency", [], out var currencies).Sized(420, 120),
                Ui.InputField("Amount", "amount", out var amount).Sized(240, 120),
                Ui.Button("ADD", Theme.Positive)
                    .With(
                        new ButtonAddCurrencyCheat
                        {
                            _currencyDropdown = currencies,
                            _currencyInputField = amount,
                        }
                    )
                    .Sized(200, 120)
            )
        );

    /// <summary>A button that opens and closes the control-tuning panel, whose choices are kept for the game to read.</summary>
    private static SceneObject Controls()
    {
        // Created first because the panel's buttons call it through Choose, while it in turn needs
        // the finished panel and input field, which are assigned once the row exists.
        var tuning = new ChangeControlMech();
        var panel = Ui.Row(
            "Tuning",
            Ui.InputField("Sensitivity", "sensitivity", out var sensitivity).Sized(320, 120),
            Ui.Button("KIND 1", Theme.Quiet, () => Choose(1)).Sized(260, 120),
            Ui.Button("KIND 2", Theme.Quiet, () => Choose(2)).Sized(260, 120)
        );
        (tuning.PanelChange, tuning.InputFieldSensivity) = (panel, sensitivity);
        // The typed text is not used here: UpdateSensivity runs first, and then Tell reports what
        // is stored, so the order matters.
        sensitivity.Submitted += _ =>
        {
            tuning.UpdateSensivity();
            Tell();
        };
        // Starts closed, to match the button below it, whose attached tuning component opens and
        // closes the panel.
        panel.SetActive(false);
        return SamplePage.Section(
            "Controls",
            Ui.Button("TUNE CONTROLS", Theme.Quiet, icon: Icons.Gear).With(tuning).Wide(Theme.ContentWidth),
            panel
        );

        // Takes the kinds 1 and 2 from the two buttons, and reports only after the choice has been
        // passed on.
        void Choose(int kind)
        {
            tuning.SelectKindControl(kind);
            Tell();
        }

        // Reads the values back from GameDebugConfig rather than from the controls, so the message
        // shows what the game would read. The format keeps at most two decimals: 1.5 stays 1.5,
        // and 0.126 becomes 0.13.
        static void Tell() =>
            SamplePage.Say(
                $"Control kind {GameDebugConfig.PlayerControlType}, turning sensitivity {GameDebugConfig.RotationSensivity:0.##}"
            );
    }

    /// <summary>The game's own cheats, a panel made from its template the first time it is asked for.</summary>
    private static SceneObject GameCheats()
    {
        // An empty column that marks where the panel is to appear. It has to be in the section as
        // well as in the cheats component, or the panel would be made under an object that is not
        // on the page.
        var holder = Ui.Column("Holder");
        // The template holds a function, so the row and its balances are not built until an
        // instance is asked for.
        var panel = new Template(
            "Game cheats",
            () =>
                Ui.Row(
                    "Game cheats",
                    Purse.Balances(CURRENCY.Coins),
                    Ui.Button("+1,000", Theme.Positive, () => Purse.Earn(CURRENCY.Coins, 1000), Icons.Coin)
                        .Sized(400, 120)
                )
        );
        // The same component is the switch's callback and is attached to the switch's object, so
        // turning the switch calls TogglePanel with the new state.
        var cheats = new AddCustomCheatsPanel { _holder = holder.RectTransform, _cheatPanelPrefab = panel };
        return SamplePage.Section(
            "Game cheats",
            SampleControls.Switch("Show the game's cheats", false, cheats.TogglePanel).With(cheats),
            holder
        );
    }

    /// <summary>
    /// The cheat lookups sit inside the lambdas and so run at each press, while the ship is placed
    /// in the row directly and is the object that HIDE OR SHOW acts on by its tag.
    /// </summary>
    private static SceneObject Actions(SceneObject cheats, SceneObject ship) =>
        SamplePage.Section(
            "Tools",
            Ui.Row(
                "Consoles",
                Ui.Button("CONSOLE", Theme.Quiet).With(new ButtonShowDebugConsole()).Sized(440, 120),
                Ui.Button("MEDIATION", Theme.Quiet).With(new ButtonApplovinDebugger()).Sized(440, 120)
            ),
            Ui.Row(
                "Beacon",
                ship,
                Ui.Button(
                        "HIDE OR SHOW",
                        Theme.Quiet,
                        () => cheats.Get<ShowHideSceneElementByTagCheat>()!.ToggleVisibility()
                    )
                    .Sized(600, 120)
            ),
            Ui.Row(
                "Faults",
                Ui.Button("NO ADS", Theme.Quiet, () => cheats.Get<DisableAdsOnceCheat>()!.Disable())
                    .Sized(440, 120),
                Ui.Button(
                        "THROW",
                        Theme.Danger,
                        () => cheats.Get<ThrowCheatException>()!.ThrowTextException()
                    )
                    .Sized(440, 120)
            )
        );

    /// <summary>
    /// Four of the buttons carry their own component; only CLEAR ALL AND QUIT reaches into the
    /// shared cheats object.
    /// </summary>
    private static SceneObject Data(SceneObject cheats) =>
        SamplePage.Section(
            "Stored data",
            Ui.Row(
                "Files",
                Ui.Button("CLEAR CACHE", Theme.Quiet).With(new ButtonClearCache()).Sized(440, 120),
                Ui.Button("DELETE SAVE", Theme.Quiet).With(new ButtonDeleteSave()).Sized(440, 120)
            ),
            Ui.Row(
                "Settings",
                Ui.Button("CLEAR SETTINGS", Theme.Quiet).With(new ButtonClearPreferences()).Sized(440, 120),
                Ui.Button("FORGET ME", Theme.Danger).With(new GDPRForgetMeButton()).Sized(440, 120)
            ),
            Ui.Button("CLEAR ALL AND QUIT", Theme.Danger, () => cheats.Get<ClearAllDataCheat>()!.ClearAll())
                .Wide(Theme.ContentWidth)
        );
}
