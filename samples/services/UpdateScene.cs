/*
 * Builds a page that shows whether the start-up's version audit lets the game go on. Soft or Hard
 * must first put a store record into the catalog through Versions; Build is the same for both and
 * adds the config and the audit as start-up services. AuditReport then follows the audit from
 * frame to frame.
 */
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The start-up's version audit, with a store that has a newer version, or needs one.</summary>
internal static class UpdateScene
{
    /// <summary>
    /// A minimum of 0.0.0 rules out no version, while 99.0.0 stands above the game's own, so an
    /// update is on offer but not required.
    /// </summary>
    public static void Soft(Catalog catalog) => Versions(catalog, minimum: "0.0.0", released: "99.0.0");

    /// <summary>
    /// The minimum equals the released version, so the store's version is itself new enough to
    /// pass.
    /// </summary>
    public static void Hard(Catalog catalog) => Versions(catalog, minimum: "99.0.0", released: "99.0.0");

    public static IEnumerable<SceneObject> Build()
    {
        // The start-up and the report share this instance; a second one would never be loaded, and
        // the report would go on waiting.
        var audit = new AuditClientVersionService();
        return
        [
            Startup.Entry([
                .. Startup.Foundation(),
                Startup.Service(new ProjectConfig()),
                Startup.Service(audit),
            ]),
            SamplePage.Free(
                Ui.Card(
                        "Audit",
                        Ui.Icon(Icons.Download, 140),
                        Ui.Label("").With(new AppVersionText()),
                        Ui.Body("", out var state).With(new AuditReport { Audit = audit, State = state })
                    )
                    .Anchored(Anchor.Centre)
            ),
        ];
    }

    /// <summary>
    /// With two dollar signs, {{minimum}} is a hole and a single brace stays plain JSON.
    /// </summary>
    private static void Versions(Catalog catalog, string minimum, string released) =>
        catalog.AddRecord<ProjectConfigConfig>(
            "ServiceConfigs/ProjectConfig",
            $$"""
            { "SupportEmail": "support@torvenna.example", "StoresConfigs": [
              { "StoreStringID": "GooglePlay", "AppID": "com.brenvik.torvenna", "VersionMinimum": "{{minimum}}", "VersionReleased": "{{released}}" } ] }
            """
        );

    /// <summary>Says whether the start-up may go on.</summary>
    private sealed class AuditReport : Component
    {
        public required AuditClientVersionService Audit;
        public required Label State;

        /// <summary>
        /// Asks anew each frame, so the text changes by itself once the audit has loaded.
        /// </summary>
        protected override void OnFrame() =>
            State.Text = Audit.IsLoaded ? "The game goes on." : "The game waits for an update.";
    }
}
