using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class EverySampleTests
{
    private const int MostPresses = 120;
    private const string WayOut = "Back to index";

    public static TheoryData<string> Names => [.. SampleLibrary.All.Select(sample => sample.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Its_controls_can_be_pressed_without_an_error(string name)
    {
        var sample = SampleLibrary.Find(name)!;
        using var app = TestApp.OpenSample(name);
        HashSet<string> pressed = [];

        for (var presses = 0; presses < MostPresses && !app.Runtime.QuitRequested; presses++)
        {
            app.RunFor(0.5);

            // What closes a popup or goes back comes last, so that the rest of that view is pressed first.
            var next = app.Pressables()
                .Where(control => control.Thing.Name != WayOut && !pressed.Contains(KeyOf(control)))
                .MinBy(control => control.Thing.Name is "Close" or "Back" or "Dimmer");
            if (next is not null)
            {
                pressed.Add(KeyOf(next));
                app.TryClick(next);
            }
            else if (ModalPanel.Top is not null || sample.UsesEscape?.Invoke() == true)
            {
                app.Press(Key.Escape);
            }
            else
            {
                break;
            }
        }

        Assert.NotEmpty(Canvas.VisibleGraphics());
        Assert.DoesNotContain(app.TakeErrors(), error => !sample.IntendedErrors.Any(error.Message.Contains));

        // A sample starts what it needs; what it can do without is not asked for loudly.
        Assert.DoesNotContain(
            app.Warnings,
            warning => warning.Contains("The requested service is not registered")
        );
    }

    /// <summary>The same for every copy of a template, however often it is made anew.</summary>
    private static string KeyOf(Pressable control) =>
        $"{control.Thing}#{control.Thing.Transform.SiblingIndex}";
}
