/*
 * Lays out the settings page as one column of switches, action buttons and the version caption.
 * The buttons get their behaviour from the components attached to them, and the switches from
 * SoundSwitches, which binds them to the services.
 */
using Brenvik.GDPR;
using Brenvik.Rateus;
using Brenvik.Services;
using Brenvik.Support;

namespace Torvenna.Content;

/// <summary>The port's settings: sound, music, a rating, a mail to support, forget-me and the version.</summary>
internal static class PortSettings
{
    public static SceneObject Build()
    {
        // The nulls last only until the two Ui.Switch calls fill the fields through out arguments,
        // which happens before the component is attached. Both switches start on and take the
        // services' real state once SoundSwitches binds.
        var switches = new SoundSwitches { Effects = null!, Music = null! };
        return Ui.Column(
                "Settings",
                Ui.Setting("Sound", Icons.Sound, Ui.Switch("Sound", true, out switches.Effects)),
                Ui.Setting("Music", Icons.Music, Ui.Switch("Music", true, out switches.Music)),
                Ui.Divider(),
                Action("RATE US", Theme.Premium, Icons.Star).With(new RateUsButton()),
                Action("WRITE TO SUPPORT", Theme.Secondary, Icons.Mail).With(new SupportEmailButton()),
                Action("FORGET ME", Theme.Danger, Icons.Bin).With(new GDPRForgetMeButton()),
                Ui.Caption("").Tinted(Theme.Muted).With(new AppVersionText())
            )
            .Spaced(Theme.Gap)
            .Anchored(Anchor.Top, 0, Theme.Gap)
            .With(switches);
    }

    private static SceneObject Action(string text, ButtonStyle style, Sprite icon) =>
        Ui.Button(text, style, icon: icon).Wide(Theme.ContentWidth);
}
