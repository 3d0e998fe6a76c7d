/*
 * Presses through the sample's popups, screens and paged tabs as a player would, checking what is
 * visible after each move. The waits let each change finish before the texts are read.
 */
using Brenvik.UI;

namespace Torvenna.Tests.Samples;

/// <summary>The themed frames, pressed as a visitor would.</summary>
public sealed class InterfaceSampleTests
{
    [Fact]
    public void Framed_popups_open_stack_and_go_while_game_time_is_held_and_leave_it_held()
    {
        using var app = TestApp.OpenSample("popups");
        // With game time stopped, the popups can only open and close if their transitions do not
        // depend on scaled time.
        Time.Scale = 0;

        app.Click("OPEN A POPUP");
        app.Click("Stack another");
        app.Click("Replace this one");
        app.RunFor(0.5);
        // Popup 3 has taken the place of Popup 2 and covers Popup 1, whose text is hidden until
        // the top one closes.
        Assert.Equal(["Popup 3"], app.Texts().Where(text => text.StartsWith("Popup ")));

        app.Click("Close");
        app.RunFor(0.5);
        Assert.Equal(["Popup 1"], app.Texts().Where(text => text.StartsWith("Popup ")));

        app.Press(Key.Escape);
        app.Click("Message");
        app.RunUntil(() => app.Shows("New orders"));
        app.Click("OK");
        app.RunFor(0.5);
        // Inactive popups count too, so one that was merely hidden would fail here.
        Assert.Empty(Scenes.FindAll<Popup>(includeInactive: true));
        Assert.Equal((0, false), (Time.Scale, Application.IsQuitting));
    }

    [Fact]
    public void Framed_screens_lead_in_by_buttons_and_back_by_arrow_and_escape()
    {
        using var app = TestApp.OpenSample("screens");

        app.Click("FLEET");
        app.Click("Tern");
        app.RunFor(0.5);
        Assert.True(app.Shows("Scout") && !app.Shows("Resolute"));

        app.Click("Back");
        app.RunFor(0.5);
        app.Press(Key.Escape);
        app.RunFor(0.5);
        // Only the root screen is left, and Escape has gone back one step without quitting the
        // application.
        Assert.True(Assert.Single(Scenes.FindAll<Screen>()).AlwaysStayOnScene);
        Assert.False(Application.IsQuitting);
    }

    [Fact]
    public void A_page_of_the_paged_tabs_gets_the_data_that_another_sends_it()
    {
        using var app = TestApp.OpenSample("pages");

        app.Click("Awards");
        app.Click("Fleet");
        app.RunFor(1);
        app.Click("Skua");
        app.RunFor(1);

        Assert.True(app.Shows("Dive bomber") && app.Shows("Armour") && !app.Shows("Resolute"));
    }
}
