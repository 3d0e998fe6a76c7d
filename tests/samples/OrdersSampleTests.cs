/*
 * Checks the sample's history of orders and its signals by pressing buttons and reading the buoys
 * and the page's lines.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class OrdersSampleTests
{
    /// <summary>
    /// Counts the images directly under the object named "Buoys", so renaming that object would
    /// make it zero.
    /// </summary>
    private static int Buoys =>
        Scenes.FindAll<Image>().Count(image => image.Owner.Transform.Parent?.Owner.Name == "Buoys");

    private static IReadOnlyList<string> Said => Scenes.Find<SamplePage>()!.Lines;

    [Fact]
    public void Orders_are_taken_back_newest_first_and_a_horn_never_enters_the_history()
    {
        using var app = TestApp.OpenSample("orders");
        foreach (var order in new[] { "PLACE A BUOY", "PLACE TWO", "SOUND THE HORN" })
        {
            app.Click(order);
            app.Step(3);
        }
        // One buoy and then two make three, while the history holds two orders because the horn is
        // left out.
        Assert.Equal(3, Buoys);
        Assert.True(app.Shows("Orders that can be taken back: 2 of 4 at most"));

        app.Click("TAKE BACK ONE");
        app.Step(3);
        // The newest order placed two buoys, and taking it back removes both at once: 3 - 2 = 1.
        Assert.Equal(1, Buoys);
        app.Click("TAKE BACK ALL");
        app.Step(3);
        Assert.Equal(0, Buoys);
        Assert.True(app.Shows("Orders that can be taken back: 0 of 4 at most"));
    }

    [Fact]
    public void Each_signal_reaches_its_own_listener()
    {
        using var app = TestApp.OpenSample("orders");
        app.Click("FASTER");
        app.Click("FASTER");
        app.Click("ALL HANDS");
        // Each press of FASTER adds 4 knots.
        Assert.Equal(
            [
                "The helm answers: 4 knots.",
                "The helm answers: 8 knots.",
                "All hands: the crew heard the signal.",
            ],
            Said.TakeLast(3)
        );
    }
}
