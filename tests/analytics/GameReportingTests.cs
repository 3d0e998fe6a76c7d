/*
 * Runs the whole game and checks which analytics backends it has and that its events reach them.
 * The first test provokes loading, popup and button events, lets the queues drain, and then looks
 * for each key in four files. Keys takes the member name as an argument because every backend
 * files the event key under a different one. The second test reads the list of platforms from the
 * service itself.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Tests.Analytics;

public sealed class GameReportingTests
{
    [Fact]
    public void Loading_popups_and_buttons_reach_every_backend_of_the_game()
    {
        using var app = TestApp.Start();
        var popups = ServiceLocator.Get<IPopupsManager>()!;
        popups.ShowPopup(POPUP.Message, PopupShow.STACK);
        app.Step(2);
        popups.CloseCurrentPopup();
        app.RunUntil(() => !popups.IsPopupShowing());
        app.RunFor(2);

        app.Tap(Display.Centre);
        // Showing the panel directly brings up NEXT without a level having to be played to its
        // end.
        Scenes.Find<UIResultPanel>()!.ShowResult(LevelResult.Completed);
        app.RunUntil(() => app.Shows("NEXT"));
        app.Click("NEXT");
        app.RunUntil(() => app.IsAtGate);
        app.RunFor(1);
        app.Tap(Display.Centre);
        // Backends hand over one event a second, so the files are read only after the queues have
        // had time to empty.
        app.RunFor(30);

        foreach (
            var key in (string[])
                [
                    "bv_loading_start",
                    "bv_loading_end",
                    "bv_scene_changed",
                    "bv_popup_opened",
                    "bv_popup_closed",
                    "bv_btn_click",
                ]
        )
        {
            Assert.Contains(key, Keys(GameplayAnalytics.Events, "id"));
            Assert.Contains(key, Keys(ProductAnalytics.Events, "name"));
            Assert.Contains(key, Keys(SocialSdk.AppEvents, "logEvent"));
            Assert.Contains(key, Keys(AttributionTracker.Events, "eventName"));
        }
    }

    [Fact]
    public void The_game_reports_only_to_stand_ins_on_this_machine()
    {
        using var app = TestApp.Start();

        var service = (AnalyticsService)ServiceLocator.Get<IAnalyticsManager>()!;
        // The comparison includes order, so adding, removing or moving a backend in the game's
        // configuration fails here.
        Assert.Equal(
            ["Attribution", "SocialAppEvents", "ProductAnalytics", "GameplayAnalytics"],
            service.Platforms.Select(platform => platform.Owner.Name)
        );
        Assert.All(service.Platforms, platform => Assert.True(platform.IsInited));
    }

    private static List<string> Keys(JsonLinesFile file, string member) =>
        [
            .. file.Read()
                .Where(line => line.TryGetProperty(member, out _))
                .Select(line => line.GetProperty(member).GetString()!),
        ];
}
