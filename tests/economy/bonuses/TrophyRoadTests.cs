/*
 * Plays the trophy road sample, whose free and VIP tracks share their step numbers but are
 * collected separately. Levels are gained by clicking or by adding the Level currency, and steps
 * are taken by button or by a direct call. Restarts then show what was saved and, with the
 * calendar moved on, when a new season begins.
 */
using Brenvik;
using Brenvik.Bonus;
using static Brenvik.Bonus.TrophyRoadRewardsManager.STEP_REWARD_STATE;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class TrophyRoadTests
{
    private static TrophyRoadRewardsManager Road => Service<TrophyRoadRewardsManager>();

    /// <summary>
    /// Steps 2, 4 and 6 are on the road; 7 is not and gives None.
    /// </summary>
    private static TrophyRoadRewardsManager.STEP_REWARD_STATE[] States(bool isVip) =>
        [.. ((int[])[2, 4, 6, 7]).Select(step => Road.getStepState(step, isVip))];

    [Fact]
    public void Each_track_is_collected_in_order_and_the_VIP_one_only_by_a_VIP()
    {
        using var app = TestApp.OpenSample("trophy-road");
        for (var level = 1; level < 5; level++)
            app.Click("WIN A LEVEL");
        // Four wins reach steps 2 and 4 but not 6. CanCollect marks the next step to take, and
        // Available one that is reached but has to wait, for a lower step or for VIP.
        Assert.Equal([CanCollect, Available, NotReached, None], States(isVip: false));
        Assert.Equal([Available, Available, NotReached, None], States(isVip: true));

        app.Click("Take free 2");
        app.Click("BECOME VIP");
        Assert.Equal([Collected, CanCollect, NotReached, None], States(isVip: false));
        Assert.Equal([CanCollect, Available, NotReached, None], States(isVip: true));

        // Only the next step is offered, but taking a higher one gives up the lower one of that track alone.
        Road.TakeStepReward(4, isVip: true);
        // The 100 coins of the start plus the two steps taken; the VIP step 2 now reads as
        // collected though it was passed over.
        Assert.Equal((100 + 80 + 260, Collected), (Coins, Road.getStepState(2, isVip: true)));

        app.Restart();
        app.Step(2);
        Assert.Equal([Collected, CanCollect, NotReached, None], States(isVip: false));
        Assert.Equal([Collected, Collected, NotReached, None], States(isVip: true));
    }

    [Fact]
    public void A_new_month_starts_both_tracks_again_on_its_own_road()
    {
        using var app = TestApp.OpenSample("trophy-road");
        Add(CURRENCY.Level, 3);
        Road.TakeStepReward(4, isVip: false);
        // The index counts from zero: steps 2 and 4 have the indexes 0 and 1, and -1 means that
        // none is taken.
        Assert.Equal(("road_3", 1), (Road.GetCurrentRoadId(), Road.GetLastTakenStepIndex()));
        Assert.Equal(new DateTime(2026, 4, 1), Road.GetSeasonEndTime());

        // 28 days carry the calendar from March to the season's end on 1 April. The taken steps
        // are forgotten, but the level still reaches step 2.
        app.RestartAfter(TimeSpan.FromDays(28));
        Assert.Equal(("road_4", -1), (Road.GetCurrentRoadId(), Road.GetLastTakenStepIndex()));
        Assert.Equal(CanCollect, Road.getStepState(2, isVip: false));
        // The neighbours are strictly above or below: 3 leads on to 4, 4 back to 2, and 0 means
        // that no step lies below 2.
        Assert.Equal(
            (4, 2, 0),
            (
                Road.getNextStepRewards(3).StepId,
                Road.getPreviousStepRewards(4).StepId,
                Road.getPreviousStepRewards(2).StepId
            )
        );
    }

    [Fact]
    public void The_same_month_a_year_later_is_a_season_of_its_own()
    {
        using var app = TestApp.OpenSample("trophy-road");
        Add(CURRENCY.Level, 3);
        Road.TakeStepReward(2, isVip: false);
        Assert.Equal(Collected, Road.getStepState(2, isVip: false));

        // The road's id is the same again in March of the next year, so the id alone cannot tell
        // whose steps were taken.
        app.RestartAfter(TimeSpan.FromDays(365));
        Assert.Equal(("road_3", CanCollect), (Road.GetCurrentRoadId(), Road.getStepState(2, isVip: false)));
    }
}
