using Brenvik.Services;
using Brenvik.Support;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Writing to support with the log attached, and sharing the previous run's log.</summary>
internal static class SupportScene
{
    public static IEnumerable<SceneObject> Build() =>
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
                        .With(new SupportEmailButton())
                        .OnClick(() => SamplePage.Say("The mail program opens with the message ready."))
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
