/*
 * Lays out the data-lake sample: an object that carries the SDK, then a page with the controls,
 * the screen watcher and the endpoint. Build makes one DataLakeDesk, binds its methods to the
 * buttons, and fills its Status and Picture fields through out arguments as the sections are made.
 * The desk drives the SDK, and StandInEndpoint answers the requests and writes what arrived into
 * the Received label.
 */
using BrenvikDL;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The SDK's facade with a button for each thing it does, and what its endpoint received.</summary>
internal static class DataLakeScene
{
    private const float Inner = SamplePage.BodyWidth - 80;
    /// <summary>
    /// Two halves and the gap between them fill Inner.
    /// </summary>
    private const float Half = (Inner - Theme.Gap) / 2;
    /// <summary>
    /// Three cells and their two gaps fill Inner, which matches the 3 columns given to the grid.
    /// Another column count needs both numbers here changed with it.
    /// </summary>
    private static readonly Vector2 Cell = new((Inner - 2 * Theme.Gap) / 3, 132);

    public static IEnumerable<SceneObject> Build()
    {
        var desk = new DataLakeDesk();
        return
        [
            new SceneObject("Data lake", new Dravo()),
            SamplePage.List(
                desk,
                SamplePage.Section(
                    "Tracking",
                    Ui.Body("", out desk.Status),
                    Ui.Grid(
                        "Controls",
                        3,
                        Cell,
                        Ui.Button("START", Theme.Primary, desk.Start),
                        Ui.Button("STOP", Theme.Quiet, desk.Stop),
                        Ui.Button("UPLOAD", Theme.Positive, desk.Upload),
                        Ui.Button("EVENT", Theme.Secondary, desk.RecordEvent),
                        Ui.Button("PURCHASE", Theme.Secondary, desk.RecordTransaction),
                        Ui.Button("ENGAGE", Theme.Secondary, desk.Engage),
                        Ui.Button("TRIGGER", Theme.Secondary, desk.RunTrigger),
                        Ui.Button("IMAGE", Theme.Secondary, desk.FetchImage),
                        Ui.Button("CLEAR", Theme.Quiet, desk.ClearData)
                    ),
                    Ui.Row(
                        "Opt out",
                        Ui.Button("STOP TRACKING", Theme.Danger, desk.StopTracking).Wide(Half),
                        Ui.Button("FORGET ME", Theme.Danger, desk.ForgetMe).Wide(Half)
                    )
                ),
                Screen(),
                SamplePage.Section(
                    "Stand-in endpoint on this machine",
                    Ui.Row(
                            "Received",
                            Ui.Body("Nothing received yet.", out var received)
                                .FontSize(30)
                                .Aligned(Anchor.Left)
                                .Wide(Inner - 180 - Theme.Gap),
                            Ui.Icon(null, 180, out desk.Picture)
                        )
                        .Spaced(Theme.Gap),
                    new StandInEndpoint { Received = received }
                )
            ),
        ];
    }

    /// <summary>The SDK's watcher of the screen, which tells when the window is resized or the device turned.</summary>
    private static SceneObject Screen()
    {
        var watcher = new OrientationChange();
        // The section is made before Init is called, because it yields the label that the callback
        // writes to; the watcher goes in as the section's last part.
        var section = SamplePage.Section("Screen", Ui.Body(Describe(), out var shown), watcher);
        watcher.Init(() =>
        {
            shown.Text = Describe();
            SamplePage.Say($"The SDK saw the screen change: {Describe()}.");
        });
        return section;
    }

    /// <summary>
    /// A portrait screen of 1080 by 1920 gives "1080 x 1920 pixels, upright"; the format rounds to
    /// whole pixels.
    /// </summary>
    private static string Describe() =>
        $"{Display.DeviceSize.X:0} x {Display.DeviceSize.Y:0} pixels, {(Display.IsPortrait ? "upright" : "on its side")}";
}
