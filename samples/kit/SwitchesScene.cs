/*
 * Shows pills whose components switch them on or off by platform, hide them as they begin, or
 * destroy them. Build keeps the two hidden pills in variables, because the reveal button needs the
 * objects themselves to activate them again. The destroyed pill is not kept; LookForUnseen
 * searches the scenes for its component instead.
 */
using Brenvik.Components;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Objects that switch themselves as they are made or start: by the system they run on, or for good.</summary>
internal static class SwitchesScene
{
    /// <summary>
    /// Both platform pills read this one list, so they stay opposites: one sets
    /// activateOnThisPlatforms, the other leaves it at its default.
    /// </summary>
    private static readonly string[] Desktops = ["Windows", "Mac OS X", "Linux"];

    public static IEnumerable<SceneObject> Build()
    {
        var hidden = Tag("Hidden as it was made", Icons.Lock).With(new DisableOnAwake());
        var switchedOff = Tag("Switched off as it started", Icons.Pause)
            .With(new Deactivator { deactiveOnStart = true });
        return
        [
            SamplePage.List(
                SamplePage.Section(
                    "By system",
                    Ui.Caption($"This system: {Device.SystemFamily}").Tinted(Theme.Muted),
                    Tag("Shown on a desktop system", Icons.Check)
                        .With(new ActiveByPlatform { activateOnThisPlatforms = true, platforms = Desktops }),
                    Tag("Shown anywhere but a desktop system", Icons.Close)
                        .With(new ActiveByPlatform { platforms = Desktops })
                ),
                SamplePage.Section(
                    "As they begin",
                    hidden,
                    switchedOff,
                    Tag("Never seen: gone a second after it was made", Icons.Bin).With(new DestroyAnAwake()),
                    SampleControls.Wide(
                        Ui.Button("SHOW THE HIDDEN ONES", Theme.Primary, () => Reveal(hidden, switchedOff))
                    ),
                    SampleControls.Wide(Ui.Button("LOOK FOR THE UNSEEN ONE", Theme.Quiet, LookForUnseen))
                )
            ),
        ];
    }

    private static SceneObject Tag(string text, Sprite icon) =>
        Ui.Pill(text, Ui.Icon(icon, 48), Ui.Label(text));

    /// <summary>
    /// Works only on objects that still exist, so the pill with DestroyAnAwake is not passed in.
    /// </summary>
    private static void Reveal(params SceneObject[] tags)
    {
        foreach (var tag in tags)
            tag.SetActive(true);
        SamplePage.Say("Both were only switched off, and show again.");
    }

    /// <summary>
    /// Inactive objects are included so that a pill merely switched off would still be found; an
    /// empty result therefore means it was destroyed, not hidden.
    /// </summary>
    private static void LookForUnseen() =>
        SamplePage.Say(
            Scenes.FindAll<DestroyAnAwake>(includeInactive: true).Any()
                ? "It is still being made away with."
                : "It is gone for good: nothing can show it again."
        );
}
