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
    private static IPopupsManager Popups => ServiceLocator.Get<IPopupsManager>()!;
    private static IAnalyticsManager Analytics => ServiceLocator.Get<IAnalyticsManager>()!;

    public static bool IsPopupOpen() => Popups.IsPopupShowing();

    public static IEnumerable<SceneObject> Build()
    {
        var feeds = (ArrivalFeed[])
            [
                new("Attribution", "Attribution", AttributionTracker.Events, Theme.Orange),
                new("Social", "SocialAppEvents", SocialSdk.AppEvents, Theme.Blue),
                new("Product", "ProductAnalytics", ProductAnalytics.Events, Theme.Teal),
                new("Gameplay", "GameplayAnalytics", GameplayAnalytics.Events, Theme.Violet),
            ];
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
        FirstSessionHelper.CompleteFirstSession();
        FirstSessionWatch.Tell(session);
    }

    /// <summary>Tells whether this is still the first session, which a long enough pause also ends.</summary>
    private sealed class FirstSessionWatch : Component
    {
        public required Label Told;

        public static void Tell(Label told) =>
            told.Text = FirstSessionHelper.IsFirstSession()
                ? "This is the first session."
                : "The first session is over.";

        protected override void OnStart() => Tell(Told);

        protected override void OnPause(bool paused)
        {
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
        ServiceLocator
            .Get<ICurrencyManager>()!
            .AddCurrency(CURRENCY.Coins, 50, REASON.Project, "sample", PLACE.Project);
        SamplePage.Say("The wallet reports what it gained.");
    }
}
