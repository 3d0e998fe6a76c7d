/*
 * Fills the season line and the step list of the trophy road. OnStart runs Fill as a routine,
 * which waits for the road to load and then adds one Row per step. Each row holds a milestone and
 * two cells from Track, one for each track.
 */
using System.Globalization;
using Brenvik.Bonus;
using Torvenna.Content;
using static Brenvik.Bonus.TrophyRoadRewardsManager;

namespace Torvenna.Samples;

/// <summary>Lays the road out once it has loaded, since the month decides which road it is.</summary>
internal sealed class TrophyRoadView : Component
{
    public required TrophyRoadRewardsManager Road;
    public required Label Season;
    public required ScrollView List;

    protected override void OnStart() => StartRoutine(Fill());

    private IEnumerator<Wait> Fill()
    {
        yield return Wait.Until(() => Road.IsLoaded);
        var end = Road.GetSeasonEndTime();
        // Invariant culture keeps the month names English on any machine. With March now and an
        // end on 1 April, the line reads "The March road ends as 1 April begins".
        var road = Time.Now.ToString("MMMM", CultureInfo.InvariantCulture);
        var next = end.ToString("MMMM", CultureInfo.InvariantCulture);
        Season.Text = $"The {road} road ends as {end.Day} {next} begins";
        foreach (var step in Road.GetRoadRewards())
            List.Content.Owner.Add(Row(step));
    }

    private SceneObject Row(TrophyRewards step) =>
        Ui.Row(
                $"Step {step.StepId}",
                RewardCell.Milestone(step.StepId),
                Track(step, isVip: false),
                Track(step, isVip: true)
            )
            .Wide(SamplePage.BodyWidth);

    private SceneObject Track(TrophyRewards step, bool isVip)
    {
        // The delegates capture the id and the track, so each cell asks about and takes its own
        // step. No level is compared here, unlike in ProgressScene: the road's CanCollect state
        // decides alone.
        var id = step.StepId;
        var track = isVip ? "VIP" : "free";
        return RewardCell.Build(
            $"Take {track} {id}",
            isVip ? Panels.GoldTile : Panels.Tile,
            isVip ? step.RewardsVip : step.Rewards,
            canTake: () => Road.getStepState(id, isVip) == STEP_REWARD_STATE.CanCollect,
            isTaken: () => Road.getStepState(id, isVip) == STEP_REWARD_STATE.Collected,
            () => Road.TakeStepReward(id, isVip),
            isCompact: true
        );
    }
}
