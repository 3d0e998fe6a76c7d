/*
 * Builds the analytics sample: an entry object with the services, and a page of buttons, an
 * experiment, backend rows and the arrivals. Some buttons work through the analytics, currency or
 * popup managers, while SendDesign and StartVoyage call the gameplay helper directly. The rows and
 * the ArrivalsBoard share one array of feeds, which is how a press becomes visible further down
 * the page. The first-session caption is written both by the END SESSION button and by
 * FirstSessionWatch, and both do it through Tell.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Helpers;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Utils;
using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Buttons that report through the analytics service, and what reaches each backend's stand-in, as it comes.</summary>
internal static class ArrivalsScene
{
    /// <summary>
    /// Looked up again at each use, so nothing here holds on to a service. The lookup can give null
    /// and the mark only quiets the compiler, so the services must be registered before these are
    /// used.
    /// </summary>
    private static IPopupsManager Popups => ServiceLocator.Get<IPopupsManager>()!;
    private static IAnalyticsManager Analytics => ServiceLocator.Get<IAnalyticsManager>()!;

    /// <summary>
    /// The navigator asks this in each late frame and keeps the answer for the next one, so the
    /// Escape press that closes the popup does not also leave the sample.
    /// </summary>
    public static bool IsPopupOpen() => Popups.IsPopupShowing();

    public static IEnumerable<SceneObject> Build()
    {
        // The second text must equal the name of the object that owns the backend's platform,
        // because the board matches on it to find the queued count; without a match the row shows
        // 0 waiting. The first text is only for display. The array is made once, so that the State
        // label set by Row is the one the board later writes to.
        var feeds = (ArrivalFeed[])
            [
                new("Attribution", "Attribution", AttributionTracker.Events, Theme.Orange),
                new("Social", "SocialAppEvents", SocialSdk.AppEvents, Theme.Blue),
                new("Product", "ProductAnalytics", ProductAnalytics.Events, Theme.Teal),
                new("Gameplay", "GameplayAnalytics", GameplayAnalytics.Events, Theme.Violet),
            ];
        // The elements are evaluated from top to bottom, and the out variables depend on it:
        // session is set by its caption before the button and the watch take it, and arrivals is
        // set before the board does. The spread over feeds also calls Row on each feed before the
        // board is made.
        return
        [
            Startup.Entry([
                .. Startup.Foundation(),
                Startup.Service(
                    new Phrasebook
                    {
                        Terms =
                        {
                            ["ReportTitle"] = "Reported",
                            ["ReportText"] =
                                "Opening this popup was an event, and closing it will be another.",
                        },
                    }
                ),
                Startup.Service(new FirebaseDependencies()),
                .. PlatformContent.RemoteValues(),
                .. AnalyticsContent.Services(),
                Startup.Service(new CurrencyService()),
            ]),
            SamplePage.List(
                SamplePage.Section(
                    "Report",
                    Ui.Row(
                        "Reports",
                        Ui.Button(
                                "TAP ME",
                                Theme.Primary,
                                () => SamplePage.Say("Its tracker reports the click.")
                            )
                            .Sized(410, 124)
                            .With(new ButtonClickTracker { _buttonNameKey = "sample" }),
                        Ui.Button(
                                "A POPUP",
                                Theme.Secondary,
                                () => SamplePage.Say("The popup manager reports it.")
                            )
                            .Sized(410, 124)
                            .With(
                                new ButtonOpenPopupMessage
                                {
                                    title = "ReportTitle",
                                    description = "ReportText",
                                }
                            )
                    ),
                    Ui.Row(
                        "Progress",
                        Ui.Button("WIN LEVEL 3", Theme.Positive, WinLevel).Sized(410, 124),
                        Ui.Button("EARN 50", Theme.Secondary, Earn, Icons.Coin).Sized(410, 124)
                    )
                ),
                SamplePage.Section(
                    "Straight to the gameplay backend",
                    Ui.Row(
                        "Helpers",
                        Ui.Button("DESIGN EVENT", Theme.Secondary, SendDesign).Sized(410, 124),
                        Ui.Button("START A VOYAGE", Theme.Secondary, StartVoyage).Sized(410, 124)
                    ),
                    Ui.Row(
                        "First session",
                        Ui.Caption("", out var session).Sized(410, 124),
                        Ui.Button("END SESSION", Theme.Quiet, () => EndFirstSession(session)).Sized(410, 124)
                    ),
                    new FirstSessionWatch { Told = session }
                ),
                Trial(),
                SamplePage.Section(
                    "Backends",
                    [
                        .. feeds.Select(feed => feed.Row(out _)),
                        Ui.Caption(
                                "Stand-ins, which keep what they are sent in files. Nothing leaves the machine."
                            )
                            .Wide(Theme.ContentWidth),
                    ]
                ),
                SamplePage.Section(
                    "Arrived",
                    Ui.Body(out var arrivals).FontSize(30).Aligned(Anchor.Left).Wide(Theme.ContentWidth)
                ),
                new ArrivalsBoard { Feeds = feeds, Arrivals = arrivals }
            ),
        ];
    }

    /// <summary>A remote value that puts the player in a group of an experiment, and its tracker, which reports the group.</summary>
    private static SceneObject Trial()
    {
        // The same tracker is placed in the section and captured by both buttons, so a press acts
        // on the component that is in the scene.
        var tracker = new RemoteVarAnalyticsTracker
        {
            RemoteVarName = "harbour_trial",
            AnalyticsEvent = "trial_group",
        };
        return SamplePage.Section(
            "Experiment",
            Ui.Body(
                "The server's harbour_trial puts the player in a group of a trial; its tracker tells analytics which."
            ),
            Ui.Row(
                "Groups",
                Ui.Button("GROUP A", Theme.Secondary, () => JoinGroup(tracker, "A")).Sized(410, 124),
                Ui.Button("GROUP B", Theme.Secondary, () => JoinGroup(tracker, "B")).Sized(410, 124)
            ),
            tracker
        );
    }

    /// <summary>The tracker reports once at start; a fetch here stands for the next start, in which the server's group holds.</summary>
    private static void JoinGroup(RemoteVarAnalyticsTracker tracker, string group)
    {
        // Written before the fetch, which could not pick up the new group otherwise. For group A
        // the file holds { "harbour_trial": "A" }: only the doubled braces insert a value, and the
        // single ones are plain text.
        Files.WriteText(RemoteValues.ServerFilePath, $$"""{ "harbour_trial": "{{group}}" }""");
        var fetch = RemoteValues.FetchAndActivate();
        fetch.Completed += () =>
        {
            // Waits for the fetch to complete, so that the tracker works from the new group and
            // not from the one held before the press.
            tracker.SetVars();
            SamplePage.Say($"The server puts this player in group {group}; the tracker reports it.");
        };
    }

    private static void SendDesign()
    {
        GameAnalyticsHelper.DesignEvent(2, "sample", "design", "press");
        SamplePage.Say("A design event, sent by the helper past the analytics service.");
    }

    private static void StartVoyage()
    {
        GameAnalyticsHelper.ProgressionEventStart("voyage", "north", "1", 0);
        SamplePage.Say("A progression start, sent by the helper past the analytics service.");
    }

    private static void EndFirstSession(Label session)
    {
        // Tell reads the helper's state, so the session has to be completed first; in the other
        // order the caption would still call it the first.
        FirstSessionHelper.CompleteFirstSession();
        FirstSessionWatch.Tell(session);
    }

    /// <summary>Tells whether this is still the first session, which a long enough pause also ends.</summary>
    private sealed class FirstSessionWatch : Component
    {
        public required Label Told;

        /// <summary>
        /// Static, with the label passed in, so that the END SESSION button can refresh the caption
        /// without a reference to the component.
        /// </summary>
        public static void Tell(Label told) =>
            told.Text = FirstSessionHelper.IsFirstSession()
                ? "This is the first session."
                : "The first session is over.";

        protected override void OnStart() => Tell(Told);

        protected override void OnPause(bool paused)
        {
            // The helper hears of both the pause and the return. The caption is refreshed after
            // it, as this call may be the one that ends the first session.
            FirstSessionHelper.CheckAppIsPaused(paused);
            Tell(Told);
        }
    }

    private static void WinLevel()
    {
        Analytics.LevelCompleted(3, "Ship", 1200);
        SamplePage.Say("A level result: the gameplay backend files it as progress.");
    }

    private static void Earn()
    {
        // Calls only the currency manager, so whatever is reported for these 50 coins comes from
        // there and not from a call in this method.
        ServiceLocator
            .Get<ICurrencyManager>()!
            .AddCurrency(CURRENCY.Coins, 50, REASON.Project, "sample", PLACE.Project);
        SamplePage.Say("The wallet reports what it gained.");
    }
}
