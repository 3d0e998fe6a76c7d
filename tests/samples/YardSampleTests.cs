/*
 * Works the yard sample's camera switches and its net, reading the result from the screen or from
 * the page's lines.
 */
using Brenvik.Components;
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

/// <summary>The yard, where the scene components work side by side.</summary>
public sealed class YardSampleTests
{
    /// <summary>
    /// Looked up at each call, so it reads the page of the app that is running now.
    /// </summary>
    private static IReadOnlyList<string> Said => Scenes.Find<SamplePage>()!.Lines;

    [Fact]
    public void The_free_camera_shows_its_help_while_the_switch_is_on()
    {
        using var app = TestApp.OpenSample("yard");
        app.Tap(Display.Size / 2);
        app.Step(2);
        app.Click("Free camera");
        app.Step(2);
        // Flying alone must not bring up the help; it takes the second switch, and a second click
        // on that puts it away.
        Assert.False(app.Shows("Zoom:Scroll MouseWheel."));

        app.Click("Camera help");
        app.Step(2);
        Assert.True(app.Shows("Zoom:Scroll MouseWheel."));
        app.Click("Camera help");
        app.Step(2);
        Assert.False(app.Shows("Zoom:Scroll MouseWheel."));
    }

    [Fact]
    public void Whatever_touches_the_net_rings_its_bell()
    {
        using var app = TestApp.OpenSample("yard");
        var net = Scenes.Find<TriggerEvent>()!.Transform;
        // The mine is set down right on the net in place of waiting for it to drift there, and
        // three steps are left for the touch to be noticed.
        Scenes.FindAll<Rotator>().Single(spin => spin.Owner.Name == "East mine").Transform.Position =
            net.Position;
        app.Step(3);
        Assert.Contains("Something touched the net: its bell rings.", Said);
    }
}
