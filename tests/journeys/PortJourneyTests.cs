/*
 * Plays the shipped catalog in process and checks coins, skin, sound and popups through the
 * service locator and the texts on screen. The tests share one path: reach the gate, win with the
 * scripted player, then act in the port or on the result panel. PORT is waited for after a win, so
 * WinTheLevel has to come before OpenThePort. RunUntil waits for a state and fails when it does
 * not come in time, while RunFor lets a fixed time pass.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.Skins;
using Brenvik.Sounds;
using Brenvik.UI;
using Torvenna.Content;
using Torvenna.Playtest;
using Torvenna.Tests.Monetisation;

namespace Torvenna.Tests.Journeys;

/// <summary>A player's way through the shipped game, by taps and keys alone, from a first start to a fresh one.</summary>
public sealed class PortJourneyTests
{
    /// <summary>The wallet of a first start.</summary>
    private const int FirstCoins = 100;

    /// <summary>
    /// Single throws when no palette, or more than one, bears this skin name.
    /// </summary>
    private static readonly LiveryPalette Crimson = LiveryPalette.All.Single(palette =>
        palette.Skin == "Crimson"
    );

    private static string? ActiveSkin =>
        ServiceLocator.Get<SkinsManager>()!.GetActiveSkin(FleetSkins.GroupId)?.name;

    private static int Coins => ServiceLocator.Get<ICurrencyManager>()!.GetCurrency(CURRENCY.Coins);

    [Fact]
    public void A_player_wins_spends_a_visit_in_the_port_and_finds_it_all_kept_after_a_restart()
    {
        using var app = new TestApp(GameContent.Catalog());
        // Waiting for either state lets a start that skips the consent question fail at the
        // assertion below instead of timing out here.
        app.RunUntil(() => app.AsksForConsent || app.IsAtGate);
        Assert.True(app.AsksForConsent);
        app.RunToGate();
        WinTheLevel(app);

        // The game has to be audible first; without this peak, the silence measured once the
        // switches are off would prove nothing.
        var heard = SoundRecording.Start();
        app.RunFor(1);
        Assert.True(heard.Peak > 0.01f, "The result panel is heard before the switches are touched.");

        // The balance is read again after the bonus and after the ad, so each wait measures its
        // own source of coins and the purchase alone has to bring 500.
        var coins = Coins;
        OpenThePort(app);
        app.Click("COLLECT");
        app.RunUntil(() => Coins > coins);
        coins = Coins;

        app.Click("WATCH");
        app.WatchToTheEnd();
        app.RunUntil(() => Coins > coins, 3);
        coins = Coins;

        app.Click("$0.99");
        app.Click("Buy");
        app.RunUntil(() => app.Shows("OK"), 5);
        app.Click("OK");
        app.RunUntil(() => Coins >= coins + 500);

        app.Click("Skins");
        app.RunFor(0.5);
        app.Click("Crimson");
        app.RunUntil(() => ActiveSkin == Crimson.Skin);

        app.Click("Settings");
        app.RunFor(0.5);
        app.Click("Sound");
        app.Click("Music");
        // The settings belong to the port and are no popup over it, so one press closes it all and
        // brings back the result panel.
        app.Press(Key.Escape);
        app.RunUntil(() => !ServiceLocator.Get<IPopupsManager>()!.IsPopupShowing());
        Assert.True(app.Shows("NEXT"));

        app.Click("NEXT");
        app.RunUntil(() => app.IsAtGate, 60);
        WearsCrimsonWithin(app);
        heard = SoundRecording.Start();
        // Stepping by hand plays four seconds' worth of frames instead of the whole level, so
        // silence and the absence of popups are judged from the fight and not from the result
        // panel.
        var fight = new LevelRun(app);
        for (var frame = 0; frame < 4 * Time.FramesPerSecond; frame++)
            fight.Step();
        Assert.Equal(0, heard.Peak);
        Assert.False(ServiceLocator.Get<IPopupsManager>()!.IsPopupShowing(), "Nothing interrupts a level.");

        // Read after the fight's frames, so that coins gained there would have to survive the
        // restart too.
        var kept = Coins;
        app.Restart();
        app.RunToGate();
        Assert.False(app.AsksForConsent);
        Assert.Equal(kept, Coins);
        WearsCrimsonWithin(app);
        Assert.False(ServiceLocator.Get<ISoundService>()!.IsSoundToogle);
        Assert.False(ServiceLocator.Get<IMusicService>()!.IsMusicToggle());
        Assert.True(!app.Warnings.Any(), $"A player's log is warned:\n{string.Join('\n', app.Warnings)}");
    }

    [Fact]
    public void Forget_me_in_the_port_closes_the_game_and_the_next_start_is_a_first_one()
    {
        using var app = new TestApp(GameContent.Catalog());
        app.RunToGate();
        WinTheLevel(app);
        OpenThePort(app);
        app.Click("COLLECT");
        app.Click("Settings");
        // The id is noted and the folder seen before the erasure; otherwise a changed id or a
        // missing folder afterwards would show nothing.
        var install = Device.Id;
        Assert.True(Directory.Exists(Path.Combine(app.DataFolder, "StandIns")));
        app.Click("FORGET ME");
        app.Click("Erase and close");
        app.RunUntil(() => Application.IsQuitting, 2);

        // The stand-ins' notes are gone, and the install is known by a new id to everyone it speaks to.
        app.Restart(() => Assert.False(Directory.Exists(Path.Combine(app.DataFolder, "StandIns"))));
        Assert.NotEqual(install, Device.Id);
        app.RunUntil(() => app.AsksForConsent);
        app.RunToGate();
        Assert.Equal(0, app.Levels.CurrentLevelIndex);
        Assert.Equal(FirstCoins, Coins);
        Assert.Equal("Standard", ActiveSkin);
    }

    [Fact]
    public void The_port_stays_in_view_under_its_popups_names_what_it_sells_and_the_back_key_closes_one_at_a_time()
    {
        using var app = new TestApp(GameContent.Catalog());
        app.RunToGate();
        WinTheLevel(app);
        OpenThePort(app);
        app.RunUntil(() => app.Shows("Chest of coins"));
        Assert.True(app.Shows("Pouch of coins"));
        app.RunFor(1);
        // The pointer is placed before the wheel is turned, and the further cards are looked for
        // only after half a second.
        app.MovePointer(new(540, 900));
        app.Runtime.Input.TurnWheel(-10);
        app.RunFor(0.5);
        Assert.True(
            new[] { "No more ads", "VIP for a month" }.All(app.Shows),
            string.Join(" | ", app.Texts())
        );
        Assert.True(
            app.Shows("No ads") && !app.Texts().Contains("1"),
            "An uncounted good is named, not counted."
        );

        app.Click("$2.99");
        app.RunUntil(() => app.Shows("Test store"), 5);
        app.RunFor(0.5);
        Assert.True(app.Shows("Bought once, kept for good"), string.Join(" | ", app.Texts()));
        // The buyer reads a sentence about the good, neither its product kind nor its id.
        Assert.False(app.Shows("NonConsumable"));
        Assert.DoesNotContain("no_ads", app.Texts());
        app.Click("Buy");
        app.RunUntil(() => app.Shows("Thank you!"), 5);
        app.RunFor(0.5);
        InViewUnder("Thank you!");
        app.Click("OK");
        app.RunFor(0.5);
        Assert.True(app.Shows("OWNED"), "The owned card says so where its price was.");

        app.Click("Settings");
        app.RunFor(0.5);
        app.Click("FORGET ME");
        app.RunUntil(() => app.Shows("Erase and close"));
        app.RunFor(0.5);
        InViewUnder("Erase and close");

        // Popup and port take a press each: after the first the window is still found with an
        // active owner, after the second it is gone.
        app.Press(Key.Escape);
        app.RunFor(0.5);
        Assert.True(
            Scenes.Find<PortWindow>() is { Owner.IsActive: true },
            "One press closes only the popup."
        );
        app.Press(Key.Escape);
        app.RunUntil(() => Scenes.Find<PortWindow>() is null);
        Assert.True(app.Shows("NEXT"));

        // Finding the window is not enough, as a hidden one could be found too: its owner must be
        // active and its Settings text still shown while the popup is up.
        void InViewUnder(string popup)
        {
            Assert.True(app.Shows(popup));
            Assert.True(
                Scenes.Find<PortWindow>() is { Owner.IsActive: true },
                $"The port hides under {popup}."
            );
            Assert.True(app.Shows("Settings"), string.Join(" | ", app.Texts()));
        }
    }

    [Fact]
    public void The_drop_downs_sound_toggle_silences_the_game_and_the_ports_switch_follows_it()
    {
        using var app = new TestApp(GameContent.Catalog());
        app.RunToGate();
        WinTheLevel(app);
        // With the music off, the peak below can come from the effects alone, which are what the
        // Sound switch is then tested on.
        ServiceLocator.Get<IMusicService>()!.SetMusicToogle(false);
        var heard = SoundRecording.Start();
        app.RunFor(1);
        Assert.True(heard.Peak > 0.01f, "The result panel's effects are heard without the music.");

        app.Click("Gear");
        app.RunFor(0.5);
        Assert.True(app.Shows("Sound"), "Each switch is named.");
        Assert.False(app.Shows("Vibration"), "A desktop has no vibration to switch.");
        app.Click("Sound");
        // A new recording leaves out what was heard before the click.
        heard = SoundRecording.Start();
        app.RunFor(1);
        Assert.Equal(0, heard.Peak);
        Assert.False(ServiceLocator.Get<ISoundService>()!.IsSoundToogle);

        OpenThePort(app);
        app.Click("Settings");
        app.RunFor(0.5);
        var portSwitch = Scenes.Find<SoundSwitches>()!.Effects;
        Assert.False(portSwitch.IsOn);
        // The link is tested both ways: the drop-down has turned the port's switch off, and now
        // the port turns the drop-down's toggle on within one step.
        app.Click(portSwitch);
        app.Step();
        Assert.True(Scenes.Find<SoundToggleLink>()!.Toggle.IsOn, "The drop-down shows what the port turned.");
    }

    /// <summary>
    /// Expects the app at the gate. It returns only when PORT is on screen, because the result
    /// panel may come some frames after the win.
    /// </summary>
    private static void WinTheLevel(TestApp app)
    {
        Assert.Equal(LevelOutcome.Won, new LevelRun(app).PlayToEnd());
        app.RunUntil(() => app.Shows("PORT"));
    }

    /// <summary>
    /// The Supply drop text is the sign that the port is open and can be clicked in.
    /// </summary>
    private static void OpenThePort(TestApp app)
    {
        app.Click("PORT");
        app.RunUntil(() => app.Shows("Supply drop"));
    }

    /// <summary>A material is put on a frame after its applier is enabled.</summary>
    private static void WearsCrimsonWithin(TestApp app)
    {
        // A set, because a renderer may wear any of the livery's colours.
        var paints = Crimson.Paints.Select(paint => paint.Paint).ToHashSet();
        // The list must not be empty, since TrueForAll holds for an empty list and the check would
        // pass with nothing painted.
        var painted = Scenes
            .FindAll<ThemeMaterialBehaviour>()
            .Select(theme => theme.Get<Renderer>()!)
            .ToList();
        Assert.NotEmpty(painted);
        app.RunUntil(
            () => painted.TrueForAll(renderer => paints.Contains(renderer.SharedMaterial!.Color)),
            0.1
        );
    }
}
