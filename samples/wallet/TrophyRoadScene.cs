/*
 * Lays out the frame of the trophy road: balances, a season line, column captions, an empty list
 * and two buttons. The season label and the list stay empty here because the steps are known only
 * once the road has loaded; TrophyRoadView fills them. The view and startup must get the same road
 * instance, or the view would wait on a road that was never started. Both buttons change the
 * wallet, which makes the cells refresh.
 */
using Brenvik;
using Brenvik.Bonus;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>This month's trophy road, a free and a VIP track side by side, whose steps the level reaches.</summary>
internal static class TrophyRoadScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var road = new TrophyRoadRewardsManager();
        return
        [
            Startup.WithWallet(road),
            SamplePage.Free(
                Purse.Balances(CURRENCY.Level, CURRENCY.Coins, CURRENCY.Vip).Anchored(Anchor.Top),
                Ui.Row("Season", Ui.Icon(Icons.Trophy, 64), Ui.Label("", out var season))
                    .Anchored(Anchor.Top, y: 100),
                Ui.Row(
                        "Tracks",
                        Ui.Box("Milestones").Sized(RewardCell.MilestoneSize, 40),
                        Ui.Caption("FREE").Tinted(Theme.Soft).Growing(),
                        Ui.Caption("VIP").Tinted(Theme.Gold).Growing()
                    )
                    .Wide(SamplePage.BodyWidth)
                    .Anchored(Anchor.Top, y: 206),
                Ui.ScrollList("Steps", out var list).Stretched(new(0, 258, 0, 170)),
                Ui.Row("Callers", Purse.WinButton().Sized(420, 120), Purse.VipButton().Sized(420, 120))
                    .Anchored(Anchor.Bottom, y: 20),
                new TrophyRoadView
                {
                    Road = road,
                    Season = season,
                    List = list,
                }
            ),
        ];
    }
}
