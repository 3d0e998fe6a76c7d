/*
 * Checks that EditorKeyPressedTrigger reports its own key going down and up, and stays silent when
 * the settings say the app is not in the editor.
 */
using Brenvik.Helpers;

namespace Torvenna.Tests.UI;

public sealed class EditorKeyTests
{
    [Theory]
    [InlineData(true, "down up down up")]
    [InlineData(false, "")]
    public void A_key_trigger_tells_its_own_key_going_down_and_up_in_the_editor_only(bool editor, string told)
    {
        using var app = new TestApp(
            new Catalog().AddScene(
                "Test",
                () => [new("Trigger", new EditorKeyPressedTrigger { key = Key.F })]
            ),
            adjust: settings => settings with { IsEditor = editor }
        );
        List<string> heard = [];
        Scenes.Find<EditorKeyPressedTrigger>()!.OnKeyPressed += pressed => heard.Add(pressed ? "down" : "up");
        app.Step();

        // G must leave no trace, and F held over three steps counts as one down. The closing press
        // adds the second pair.
        app.Press(Key.G);
        app.SetKey(Key.F, down: true);
        app.Step(3);
        app.SetKey(Key.F, down: false);
        app.Press(Key.F);

        Assert.Equal(told, string.Join(' ', heard));
    }
}
