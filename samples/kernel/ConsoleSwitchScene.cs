/*
 * Turns a debug console on or off from sample JSON, and shows the outcome. A button calls Apply,
 * which writes its JSON into the activator, tells the activator that its config has loaded, and
 * refreshes the label from DebugConsole.IsEnabled. The activator that Apply changes is the same
 * instance that sits in the "Switch" object.
 */
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The debug console's switch, fed with remote values as the remote-config service would hand them over.</summary>
internal sealed class ConsoleSwitchScene : Component
{
    public required DebugConsoleRemoteActivator Activator;
    public required Label State;

    public static IEnumerable<SceneObject> Build()
    {
        var activator = new DebugConsoleRemoteActivator();
        // State is null only until the headline below assigns it through its out argument, which
        // happens before Build returns and so before OnStart needs it.
        var scene = new ConsoleSwitchScene { Activator = activator, State = null! };
        // Written as a JSON value, so it can go between the list's brackets below without further
        // quoting.
        var here = Json.Write(Device.Id);
        return
        [
            new SceneObject("Switch", activator),
            SamplePage.List(
                SamplePage.Section(
                    "This copy",
                    Ui.Body(
                        $"Device {Device.Id}\n{(Application.IsDebugBuild ? "A debug build" : "A release build")}"
                    ),
                    Ui.Headline("", out scene.State)
                ),
                SamplePage.Section(
                    "Remote values",
                    Value(scene, "OFF EVERYWHERE", """{ "_devices": [], "_enabled": false }"""),
                    Value(scene, "ON, NO DEVICES LISTED", """{ "_devices": [], "_enabled": true }"""),
                    Value(
                        scene,
                        "ON, THIS DEVICE LISTED",
                        $$"""{ "_devices": [{{here}}], "_enabled": true }"""
                    ),
                    Ui.Body(
                        "A release build opens the console only on a listed device; a debug build on any."
                    )
                )
            ),
            new SceneObject("Scene", scene),
        ];
    }

    /// <summary>
    /// Shows the console's state as it is before a button is pressed.
    /// </summary>
    protected override void OnStart() => Show();

    private static SceneObject Value(ConsoleSwitchScene scene, string label, string json) =>
        Ui.Button(label, Theme.Secondary, () => scene.Apply(json)).Wide(SamplePage.BodyWidth - 120);

    private void Apply(string json)
    {
        // The order matters: ConfigLoaded acts on the values just written, and Show reads the
        // result. The sample values set both fields, so nothing is left over from the button
        // pressed before.
        Json.Overwrite(json, Activator);
        Activator.ConfigLoaded();
        SamplePage.Say($"Remote value {json}");
        Show();
    }

    private void Show() => State.Text = DebugConsole.IsEnabled ? "Console: on" : "Console: off";
}
