/*
 * Opens the debug panel's controls and the game's cheats in a debug build, and checks that each
 * takes effect and can be hidden again.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Debuging;
using Brenvik.Services;
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class DebugPanelSampleTests
{
    [Fact]
    public void A_debug_build_tunes_the_controls_and_opens_the_games_cheats_from_the_panel()
    {
        using var app = TestApp.OpenSample("debug-panel", settings => settings with { IsDebugBuild = true });
        app.RunFor(1);
        Assert.False(app.Shows("KIND 2"));

        app.Click("TUNE CONTROLS");
        app.RunFor(0.5);
        app.Click("KIND 2");
        app.RunFor(0.5);
        Assert.Equal(2, GameDebugConfig.PlayerControlType);
        Assert.Contains("Control kind 2, turning sensitivity 10", Scenes.Find<SamplePage>()!.Lines);
        // The same button opens and closes its section, so this second press must hide KIND 2.
        app.Click("TUNE CONTROLS");
        app.RunFor(0.5);
        Assert.False(app.Shows("KIND 2"));

        Assert.False(app.Shows("+1,000"));
        app.Click("Show the game's cheats");
        app.RunFor(0.5);
        // Read just before the cheat, so that the check measures the gain of 1,000 and not a fixed
        // balance.
        var coins = Coins;
        app.Click("+1,000");
        app.RunFor(0.5);
        Assert.Equal(coins + 1000, Coins);
        app.Click("Show the game's cheats");
        app.RunFor(0.5);
        Assert.False(app.Shows("+1,000"));
    }

    private static int Coins => ServiceLocator.Get<ICurrencyManager>()!.GetCurrency(CURRENCY.Coins);
}
