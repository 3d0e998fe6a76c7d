/*
 * Walks the data sample from starting its SDK to forgetting the player, and checks how it reports
 * screen changes. The buttons are pressed in a fixed order, since events are refused until START
 * has been pressed and each wait confirms one exchange before the next begins.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class DataLakeSampleTests
{
    [Fact]
    public void Its_buttons_reach_the_stand_in_endpoint_which_lists_what_it_received()
    {
        using var app = TestApp.OpenSample("data-lake");

        app.Click("EVENT");
        Assert.True(app.Shows("Start the SDK first"));
        app.Click("START");
        app.AwaitUntil(() => app.Shows("config (internal)"));
        app.Click("EVENT");
        app.Click("PURCHASE");
        app.Click("UPLOAD");
        app.AwaitUntil(() =>
            app.Shows("POST collect</color>  ") && app.Shows("levelComplete") && app.Shows("transaction")
        );
        app.Click("ENGAGE");
        app.AwaitUntil(() => app.Shows("Harbour pack"));
        app.Click("TRIGGER");
        Assert.True(app.Shows("The campaign gives: Golden anchor"));
        app.Click("IMAGE");
        app.AwaitUntil(() => app.Shows("The lighthouse, from the image cache"));

        app.Click("FORGET ME");
        app.AwaitUntil(() => app.Shows("Forgotten: the endpoint has accepted forget-me."));
        Assert.True(app.Shows("</color>  dravoForgetMe"));
    }

    [Fact]
    public void The_sdk_s_watcher_tells_each_resize_and_turn_of_the_screen_once()
    {
        using var app = TestApp.OpenSample("data-lake");
        // Taken before the resizes but compared after them, so it relies on Lines being a live
        // list and not a copy.
        var said = Scenes.Find<SamplePage>()!.Lines;
        app.RunFor(0.2);
        Assert.True(app.Shows("1080 x 1920 pixels, upright"));

        app.ResizeScreen(1920, 1080);
        app.RunFor(0.2);
        Assert.True(app.Shows("1920 x 1080 pixels, on its side"));
        app.ResizeScreen(900, 1600);
        // Longer than the earlier waits, to leave time for a repeated report to appear. The exact
        // list also shows that the starting size is not reported as a change.
        app.RunFor(0.5);
        Assert.Equal(
            [
                "The SDK saw the screen change: 1920 x 1080 pixels, on its side.",
                "The SDK saw the screen change: 900 x 1600 pixels, upright.",
            ],
            said
        );
    }
}
