/*
 * Plays the chest room sample by clicking its buttons and reading its service. Keys are collected
 * or refilled by a rewarded ad, each opening spends one, and restarts check which state outlives a
 * run.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Currency;
using Game.ChestRoom;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Loot;

public sealed class ChestRoomTests
{
    private static IChestRoomService Room => Service<IChestRoomService>();

    private static void CollectKeys(TestApp app, int keys)
    {
        for (var i = 0; i < keys; i++)
            app.Click("COLLECT A KEY");
    }

    [Fact]
    public void Three_keys_open_three_different_chests_and_each_run_starts_with_the_best_prize()
    {
        using var app = TestApp.OpenSample("chest-room");
        Assert.Null(Room.OpenChest());
        // The fourth key is not counted, because three is the most that can be held.
        CollectKeys(app, 4);
        Assert.Equal((3, true), (Room.CurrentCollectedKeys, Room.CanOpenChestNow()));

        Assert.Equal("Noads", Room.OpenChest()!.currencyId);
        Assert.True(Room.IsBestRewardOpened);
        Assert.NotEqual("Noads", Room.OpenChest()!.currencyId);
        app.Restart();
        app.Step(2);
        // Two of the three keys were spent before the restart, so the remaining one must have been
        // saved.
        Assert.Equal((1, true), (Room.CurrentCollectedKeys, Room.CanOpenChestNow()));

        // Owned now, the ads removal gives way to the chest's coins.
        Add(CURRENCY.Noads, 1);
        var third = Room.OpenChest()!;
        Assert.Equal(("Coins", 1000), (third.currencyId, third.count));
        Assert.Equal((0, false), (Room.CurrentCollectedKeys, Room.CanOpenChestNow()));
    }

    [Fact]
    public void A_reset_before_the_first_opening_keeps_the_best_prize_boosted()
    {
        using var app = TestApp.OpenSample("chest-room");
        CollectKeys(app, 3);
        // The reset takes the keys but not the promise: no chest was opened, so the next first
        // opening still gives the main reward.
        Room.ResetKeys();
        Assert.Equal((0, false), (Room.CurrentCollectedKeys, Room.CanOpenChestNow()));
        Assert.Equal("Noads", Room.GetMainReward()!.currencyId);

        CollectKeys(app, 3);
        Assert.Equal("Noads", Room.OpenChest()!.currencyId);
    }

    [Fact]
    public void Keys_refilled_by_a_rewarded_ad_outlive_the_run_and_refills_are_limited()
    {
        using var app = TestApp.OpenSample("chest-room");
        // The order matters: the ad must be ready before the click, and the reward earned before
        // the ad is closed, or no keys are refilled.
        app.RunUntil(() => Service<IAdsManager>().IsAnyRewardedReady(PLACE.Project));
        app.Click("REFILL BY AD");
        app.RunUntil(() => app.Texts().Contains("earned"));
        app.Click("Close ad");
        app.RunUntil(() => Room.CanOpenChestNow());
        // The second refill is refused, so the reopen count stays at 1 and the page's last line
        // says that no ad can be shown.
        app.Click("REFILL BY AD");
        Assert.Equal(
            (1, 3, true),
            (Room.CurrentReopenCount, Room.CurrentCollectedKeys, Room.CanOpenChestNow())
        );
        Assert.Equal(
            ["An ad refilled the keys.", "No rewarded ad can be shown now."],
            Scenes.Find<Torvenna.Samples.SamplePage>()!.Lines.TakeLast(2)
        );

        app.Restart();
        app.Step(2);
        Assert.Equal((3, true), (Room.CurrentCollectedKeys, Room.CanOpenChestNow()));
    }
}
