/*
 * Opens the switches sample and follows its objects from their first steps through the two buttons
 * that try to show them again.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class SwitchesSampleTests
{
    [Fact]
    public void Each_object_switches_itself_as_it_begins_and_the_hidden_ones_can_show_again()
    {
        using var app = TestApp.OpenSample("switches");
        app.Step(2);
        // The rig counts as a desktop system, so the first text shows and its opposite does not.
        Assert.Equal(
            (true, false),
            (app.Shows("Shown on a desktop system"), app.Shows("Shown anywhere but"))
        );
        Assert.False(app.Shows("Hidden as it was made") || app.Shows("Switched off as it started"));
        Assert.False(app.Shows("Never seen"));

        app.Click("SHOW THE HIDDEN ONES");
        app.RunFor(1.5);
        // Both hidden objects must be back, not just one of them.
        Assert.True(app.Shows("Hidden as it was made") && app.Shows("Switched off as it started"));
        app.Click("LOOK FOR THE UNSEEN ONE");
        Assert.Contains("It is gone for good: nothing can show it again.", Scenes.Find<SamplePage>()!.Lines);
    }
}
