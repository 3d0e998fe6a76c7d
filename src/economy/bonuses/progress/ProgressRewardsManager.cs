/*
 * Pays out a track of step rewards and keeps one saved number, the highest step taken. Load reads
 * the config and the record before it reports the service ready. The queries then work out each
 * answer from that number and the configured steps, and change nothing. TakeStepReward pays, moves
 * the number up, saves and only then raises the event.
 */
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Bonus;

/// <summary>A one-way track of rewards. It remembers the highest step taken; the caller decides when a step is reached.</summary>
[ServiceBind(typeof(ProgressRewardsManager))]
public sealed class ProgressRewardsManager : ServiceWithConfig<ProgressRewardsManagerConfig>
{
    private const string SaveId = "ProgressRewards";

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    private readonly ProgressRewardsSaveVO _saveVO = new();

    public event Action? RewardsTaked;

    public enum STEP_REWARD_STATE
    {
        Available = 0,
        Collected = 1,
        None = 2,
    }

    public override void Load()
    {
        Log.Info("ProgressRewardsManager: Load");
        LoadServiceConfig();
        _saveManager.RegisterAndLoad(SaveId, _saveVO);
        ServiceLoadingComplete();
    }

    public ProgressRewards? getStepRewards(int stepId) =>
        Array.Find(Config.RewardsSteps, step => step.StepId == stepId);

    /// <summary>
    /// With step 5 taken last, a configured step 3 is Collected, a configured step 7 is Available,
    /// and a step 4 that is not configured is None. Available does not tell whether the player has
    /// reached the step.
    /// </summary>
    public STEP_REWARD_STATE getStepState(int stepId) =>
        getStepRewards(stepId) is null ? STEP_REWARD_STATE.None
        : _saveVO.LastTakeStep >= stepId ? STEP_REWARD_STATE.Collected
        : STEP_REWARD_STATE.Available;

    public StepRewardProgress getStepRewardsProgress(int stepId) =>
        new(
            lastStep: Array.FindLast(Config.RewardsSteps, step => step.StepId <= stepId)?.StepId ?? 0,
            currentStep: stepId,
            nextStep: Array.Find(Config.RewardsSteps, step => step.StepId > stepId)?.StepId ?? 0
        );

    /// <summary>Pays this step alone. Every lower one counts as collected from then on, paid or not.</summary>
    public void TakeStepReward(int stepId)
    {
        Log.Info($"ProgressRewardsManager: TakeBonus {stepId}");
        // A fresh record holds 0, so a step numbered 0 or below is refused here from the start.
        if (_saveVO.LastTakeStep >= stepId)
        {
            Log.Info($"ProgressRewardsManager: rewards already received, step {stepId}");
            return;
        }

        if (getStepRewards(stepId) is not { } step)
        {
            Log.Info($"ProgressRewardsManager: no rewards at step {stepId}");
            return;
        }

        _currencyManager.AddStepRewards(step.Rewards, stepId);
        // Set before the save so that the record holds it, and before the event so that a listener
        // asking for the state finds Collected.
        _saveVO.LastTakeStep = stepId;
        _saveManager.Save();
        Guard.Raise(RewardsTaked);
    }
}
