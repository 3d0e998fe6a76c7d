/*
 * Builds a page that writes log lines, opens a mail to support and shares an earlier log. Pressing
 * WRITE TO SUPPORT also starts TellWhatHappened, which watches for the message popup for a short
 * while and then says which way it went. The page gets no direct answer from the mail button, so
 * the absence of a popup within that time is taken as success.
 */
using Brenvik;
using Brenvik.Services;
using Brenvik.Support;
using Brenvik.UI;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Writing to support with the log attached, and sharing the previous run's log.</summary>
internal static class SupportScene
{
    /// <summary>
    /// The longest time a popup is waited for. With a look every 0.05 seconds this makes ten waits,
    /// after which the mail program is taken to have opened.
    /// </summary>
    private const float LongestPopupWait = 0.5f;
    private const float LookEvery = 0.05f;

    public static IEnumerable<SceneObject> Build()
    {
        // Kept in a variable because the button's click handler starts the routine on this
        // component, which With attaches to the same button.
        var mail = new SupportEmailButton();
        return
        [
            Startup.Entry([
                .. PlatformContent.FirstServices(),
                .. Startup.Foundation(),
                Startup.Service(new ProjectConfig()),
            ]),
            SamplePage.List(
                SamplePage.Section(
                    "The log",
                    Ui.Body(
                        "Warnings and errors of this run go into the mail; a debug build also keeps them in a file."
                    ),
                    Ui.Row(
                        "Lines",
                        Ui.Button("WARN", Theme.Quiet, () => Log.Warning("A sample warning, for the mail"))
                            .Sized(440, 120),
                        Ui.Button(
                                "INFO",
                                Theme.Quiet,
                                () => Log.Info("A sample info line, left out of the mail")
                            )
                            .Sized(440, 120)
                    )
                ),
                SamplePage.Section(
                    "Support",
                    Ui.Button("WRITE TO SUPPORT", Theme.Primary)
                        .With(mail)
                        .OnClick(() => mail.StartRoutine(TellWhatHappened()))
                        .Wide(Theme.ContentWidth),
                    Ui.Caption(
                        "A debug build can share the log of its previous run, from the second visit on."
                    ),
                    Ui.Button("SHARE THE LAST LOG", Theme.Positive)
                        .With(new LastLogShareButton())
                        .Wide(Theme.ContentWidth)
                )
            ),
        ];
    }

    /// <summary>A mail program that takes the message leaves the page as it was; without one the button's popup comes up.</summary>
    private static IEnumerator<Wait> TellWhatHappened()
    {
        // The condition is tested before the first wait, so a popup that is already up ends the
        // loop at once, and one that comes later is noticed within about one step.
        for (var waited = 0f; waited < LongestPopupWait && !SaysNoMailProgram; waited += LookEvery)
            yield return Wait.RealSeconds(LookEvery);
        // Looks once more after the loop, so the message follows what is on screen now and not
        // which of the two conditions ended the wait.
        SamplePage.Say(
            SaysNoMailProgram
                ? "No mail program took the message: the popup gives the address to write to."
                : "The mail program opens with the message ready."
        );
    }

    /// <summary>
    /// The lookup may give null, and comparing with true turns that into false: with no popups
    /// manager, no popup counts as showing.
    /// </summary>
    private static bool SaysNoMailProgram =>
        ServiceLocator.Get<IPopupsManager>()?.IsPopupShowing(POPUP.Message) == true;
}
