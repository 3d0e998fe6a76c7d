using Torvenna.Content;
using Torvenna.Testing;

namespace Torvenna.Samples;

/// <summary>The test rig, with a switch that stops game time while it is on.</summary>
internal static class TestRig
{
    public static IEnumerable<SceneObject> Build()
    {
        var page = SamplePage.OverWorld(
            Ui.Row("Controls", Ui.Label("Freeze time"), Ui.Switch("Freeze time", false, out var freeze))
                .Spaced(Theme.Gap)
                .Anchored(Anchor.TopRight, 0, 0)
        );
        SceneObject? frozen = null;
        freeze.Changed += isOn =>
        {
            if (isOn)
                frozen = SceneObject.Create("Frozen", new DeltaTimeTest());
            else
                frozen?.Destroy();
            SamplePage.Say(
                isOn ? "Game time stands still, and each frame's time is logged." : "Time runs again."
            );
        };
        return [.. TestRigScene.Build(), page];
    }
}
