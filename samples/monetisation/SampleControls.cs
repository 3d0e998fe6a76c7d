using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The switches and buttons with which the monetisation samples play the stand-ins' failures.</summary>
internal static class SampleControls
{
    public static SceneObject Switch(string name, bool isOn, Action<bool> changed)
    {
        var control = Ui.Switch(name, isOn, out var toggle);
        toggle.Changed += isNowOn =>
        {
            changed(isNowOn);
            SamplePage.Say($"{name}: {(isNowOn ? "on" : "off")}");
        };
        return Ui.Setting(name, null, control);
    }

    public static SceneObject Wide(SceneObject button) => button.Sized(Theme.ContentWidth, 124);
}
