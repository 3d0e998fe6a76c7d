/*
 * Lists the steps of the progress track as rows, each a level milestone and a reward cell. Build
 * reads the steps from the config at the manager's own resource path and gives the same manager to
 * startup and to the cells. The cells ask it for their state through delegates whenever they
 * refresh.
 */
using Brenvik;
using Brenvik.Bonus;
using Torvenna.Content;
using static Brenvik.Bonus.ProgressRewardsManager;

namespace Torvenna.Samples;

/// <summary>The progress track, whose steps count as reached by the level.</summary>
internal static class ProgressScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var track = new ProgressRewardsManager();
        var steps = Assets.Load<ProgressRewardsManagerConfig>(track.ResourcePath)!.RewardsSteps;
        return
        [
            Startup.WithWallet(track),
            SamplePage.Free(
                Purse.Balances(CURRENCY.Level, CURRENCY.Coins, CURRENCY.Project).Anchored(Anchor.Top),
                Ui.ScrollList("Steps", out _, [.. steps.Select(step => Step(track, step))])
                    .Stretched(new(0, 110, 0, 180)),
                Purse.WinButton().Anchored(Anchor.Bottom, y: 20)
            ),
        ];
    }

    /// <summary>
    /// The step's id doubles as the level it needs. At level 3, step 3 can be taken if the track
    /// calls it Available, but step 4 cannot, whatever its state.
    /// </summary>
    private static SceneObject Step(ProgressRewardsManager track, ProgressRewards step)
    {
        var id = step.StepId;
        var cell = RewardCell.Build(
            $"Take {id}",
            Panels.Tile,
            step.Rewards,
            canTake: () =>
                track.getStepState(id) == STEP_REWARD_STATE.Available
                && Purse.Wallet.GetCurrency(CURRENCY.Level) >= id,
            isTaken: () => track.getStepState(id) == STEP_REWARD_STATE.Collected,
            () => track.TakeStepReward(id)
        );
        return Ui.Row($"Step {id}", RewardCell.Milestone(id), cell).Wide(SamplePage.BodyWidth);
    }
}
