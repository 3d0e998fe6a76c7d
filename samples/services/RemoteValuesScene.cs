/*
 * Builds a page where a SeaReport is overwritten by values read from the server's file. Build ties
 * one report to two appliers: a RemoteJsonObject lays the sea_report object over it, and a
 * RemoteFieldByName sets single fields by name. STORM and CALM only write the file through
 * Publish, so the report stays as it is until FetchAndApply has fetched the values and called
 * SetVars on both appliers.
 */
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Remote values laid over a component, as the server gives them on a fetch.</summary>
internal static class RemoteValuesScene
{
    /// <summary>
    /// The key sea_report must equal the RemoteConfigVar set in Build, and the names inside it are
    /// fields of SeaReport. The other two values are text, "5" and "true", although they are bound
    /// for an int and a bool field.
    /// </summary>
    private const string Storm = """
        {
          "sea_report": { "Title": "Storm in the strait", "WaveHeight": 4.5 },
          "convoys": "5",
          "stormy": "true"
        }
        """;

    /// <summary>
    /// Holds the same three keys as Storm, with the values a new SeaReport starts with, so CALM
    /// followed by a fetch brings the report back to its first look.
    /// </summary>
    private const string Calm =
        """{ "sea_report": { "Title": "Calm sea", "WaveHeight": 0.5 }, "convoys": "2", "stormy": "false" }""";

    public static IEnumerable<SceneObject> Build()
    {
        // The labels are required but do not exist yet. The null! lets the report be made first;
        // Ui.Title and Ui.Body fill both fields below through out, which must happen before the
        // first OnFrame writes to them.
        var report = new SeaReport { TitleLabel = null!, DetailLabel = null! };
        var json = new RemoteJsonObject { targetComponent = report, RemoteConfigVar = "sea_report" };
        json.valueLoadedSuccess += () => SamplePage.Say("The report took the server's sea_report.");
        json.valueLoadedNull += () =>
            SamplePage.Say("The server has no sea_report: the report keeps its own.");
        // Here nameof keeps the field names right through a rename, while each remote_key is plain
        // text that must match a key in the JSON.
        var fields = new RemoteFieldByName
        {
            targetComponent = report,
            remoteVars =
            [
                new() { field_name = nameof(SeaReport.Convoys), remote_key = "convoys" },
                new() { field_name = nameof(SeaReport.IsStormy), remote_key = "stormy" },
            ],
        };
        return
        [
            Startup.Entry([
                .. PlatformContent.FirstServices(),
                .. Startup.Foundation(),
                .. PlatformContent.RemoteValues(),
            ]),
            SamplePage.List(
                SamplePage.Section(
                    "Sea report",
                    Ui.Title("", out report.TitleLabel),
                    Ui.Body("", out report.DetailLabel),
                    Ui.Box("Remote parts").Sized(0).With(report, json, fields)
                ),
                SamplePage.Section(
                    "The server",
                    Ui.Body(
                        $"The values come from {RemoteValues.ServerFileName} in the data folder, which anyone may edit."
                    ),
                    Ui.Row(
                        "Values",
                        Ui.Button("STORM", Theme.Danger, () => Publish(Storm)).Sized(440, 120),
                        Ui.Button("CALM", Theme.Positive, () => Publish(Calm)).Sized(440, 120)
                    ),
                    Ui.Button("FETCH AND APPLY", Theme.Primary, () => FetchAndApply(json, fields))
                        .Wide(Theme.ContentWidth)
                )
            ),
        ];
    }

    /// <summary>
    /// Touches the file and nothing else; neither applier is called here.
    /// </summary>
    private static void Publish(string values)
    {
        Files.WriteText(RemoteValues.ServerFilePath, values);
        SamplePage.Say("The server holds new values; the game sees them after a fetch.");
    }

    /// <summary>The remote values service applies values once, at load; this is what a fresh start would do.</summary>
    private static void FetchAndApply(RemoteJsonObject json, RemoteFieldByName fields)
    {
        // The fetch finishes later, so SetVars waits for Completed; called straight after this
        // line it would run before the new values are in.
        var fetch = RemoteValues.FetchAndActivate();
        fetch.Completed += () =>
        {
            // Success only picks the message. Both SetVars calls run after either outcome.
            SamplePage.Say(fetch.Succeeded ? "Fetched." : $"The fetch failed: {fetch.Error}");
            json.SetVars();
            fields.SetVars();
        };
    }
}
