/*
 * Checks when the consent popup asks, what accepting stores and what forgetting the player erases.
 * Start builds an app whose GDPRService gets its settings from a JSON record, after an optional
 * component has planted an older acceptance. The tests then act through the popup's buttons or
 * call ForgetMe, and look at the preferences and the data folder. Restart begins a second run on
 * the same folder, which shows what was really kept.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.GDPR;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Tests.Services;

public sealed class ConsentTests
{
    [Fact]
    public void Terms_of_version_0_ask_nobody_and_store_nothing()
    {
        using var app = Start(versionTos: 0);
        Assert.True(Platform.Service<GDPRService>().IsLoaded);
        Assert.False(app.AsksForConsent);
        Assert.False(Preferences.Has(GDPRService.VersionKey));
    }

    [Fact]
    public void Newer_terms_are_asked_until_accepted_by_the_button_and_then_no_more()
    {
        // Version 1 was accepted and version 2 is in force, so the popup has to ask again.
        using var app = Start(versionTos: 2, acceptedBefore: 1);
        var consent = Platform.Service<GDPRService>();
        Assert.True(app.AsksForConsent);

        // Neither Escape nor a click beside the popup may count as an answer, and the service
        // stays unloaded meanwhile.
        app.Press(Key.Escape);
        app.Click(PopupOverlay());
        app.RunFor(1);
        Assert.True(app.AsksForConsent);
        Assert.False(consent.IsLoaded);

        app.Click("Accept");
        app.RunFor(0.5);
        Assert.Equal((true, 2), (consent.IsLoaded, Preferences.GetInt(GDPRService.VersionKey)));
        Assert.False(app.AsksForConsent);

        app.Restart();
        app.Step(3);
        Assert.True(Platform.Service<GDPRService>().IsLoaded);
        Assert.False(app.AsksForConsent);
    }

    /// <summary>
    /// The tick is kept apart from the showing: in the third row 2 hides the toggle, yet it is
    /// still on because ticked is 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(2, 1, false, true)]
    public void Only_1_shows_the_age_toggle_and_only_1_ticks_it(int active, int ticked, bool shown, bool isOn)
    {
        using var app = Start(versionTos: 1, active, ticked);
        var toggle = Scenes.Find<GDPRPopup>()!._eigteenToggle!;
        Assert.Equal((shown, isOn), (toggle.Owner.IsActive, toggle.IsOn));
    }

    [Fact]
    public void Forget_me_confirms_in_its_own_words_then_erases_everything_of_the_player_and_quits()
    {
        using var app = Start(versionTos: 1);
        app.Click("Accept");
        app.RunFor(0.5);
        // The forced save and the event line below give the erasure something to remove.
        Platform.Service<SaveManager>().Save(forceSaveNow: true);
        new JsonLinesFile("events").Append(new { name = "bv_level_start" });
        Scenes.Active.Add(
            Ui.Canvas("Settings", 0, Ui.Button("Forget me", Theme.Danger).With(new GDPRForgetMeButton()))
        );
        app.Step(2);

        app.Click("Forget me");
        app.RunFor(0.5);
        Assert.True(app.Shows("This erases your coins"));
        Assert.DoesNotContain(app.Texts(), text => text.StartsWith('!'));
        var forgotten = 0;
        // Subscribed before the click, so that the one call it must make is counted.
        GDPRService.UserForgetedEvent += () => forgotten++;
        app.Click("Erase and close");
        app.Step();

        Assert.Equal((1, true), (forgotten, Application.IsQuitting));
        Assert.Equal((false, true), (TrackingSwitches.HasUserConsent, TrackingSwitches.IsAttributionStopped));
        // The folder is looked at between the two runs, before the next one can write preferences
        // of its own.
        app.Restart(() =>
        {
            Assert.Empty(Directory.GetFiles(app.DataFolder, "preferences*"));
            Assert.Empty(Directory.GetFiles(app.DataFolder, "save*"));
            Assert.False(Directory.Exists(Path.Combine(app.DataFolder, "StandIns")));
        });
        app.Step(3);
        Assert.True(app.AsksForConsent);
    }

    [Fact]
    public void Nothing_the_backends_still_hold_at_forget_me_is_written_after_it()
    {
        using var app = Start(versionTos: 0, withAnalytics: true);
        var analytics = ServiceLocator.Get<IAnalyticsManager>()!;
        for (var level = 1; level <= 20; level++)
            analytics.LevelStarted(level, "Ship");
        // The backends need time to write their first notes; without that the later check for a
        // missing folder would prove nothing.
        app.RunFor(2);
        var notes = Path.Combine(app.DataFolder, "StandIns");
        Assert.True(Directory.Exists(notes));

        GDPRService.ForgetMe();
        // An event sent after the erasure must not bring the folder back, and 25 seconds leave
        // time for held events to be written. The restart then covers what is written on closing.
        GameplayAnalytics.Design("after:forget_me");
        app.RunFor(25);
        Assert.False(Directory.Exists(notes));
        app.Restart(() => Assert.False(Directory.Exists(notes)));
    }

    private static Node PopupOverlay() => Scenes.Find<PopupOverlay>()!;

    /// <summary>
    /// The object with the earlier consent stands before the entry in the scene, so its preference
    /// is there when the service reads it.
    /// </summary>
    private static TestApp Start(
        int versionTos,
        int active = 0,
        int ticked = 0,
        int acceptedBefore = 0,
        bool withAnalytics = false
    )
    {
        var catalog = GameContent
            .Catalog()
            .AddRecord<GDPRServiceConfig>(
                "ServiceConfigs/GDPRService",
                $$"""{ "versionTos": {{versionTos}}, "eighteenToggleActive": {{active}}, "eighteenToggleChecked": {{ticked}} }"""
            );
        var app = new TestApp(
            catalog.AddScene(
                "Test",
                () =>
                    [
                        new SceneObject("Earlier run", new EarlierConsent(acceptedBefore)),
                        Startup.Entry([
                            .. Startup.Foundation(),
                            .. withAnalytics ? AnalyticsContent.Services() : [],
                            Startup.Service(new GDPRService()),
                        ]),
                    ]
            ),
            "Test"
        );
        app.RunFor(0.5);
        return app;
    }

    /// <summary>Plays a player who accepted older terms in a run before the first of the test.</summary>
    private sealed class EarlierConsent(int version) : Component
    {
        protected override void OnCreate()
        {
            // Version 0 plants nothing. The check for the key matters after a restart: a player
            // who has since accepted 2 must not be set back to 1.
            if (version > 0 && !Preferences.Has(GDPRService.VersionKey))
                Preferences.SetInt(GDPRService.VersionKey, version);
        }
    }
}
