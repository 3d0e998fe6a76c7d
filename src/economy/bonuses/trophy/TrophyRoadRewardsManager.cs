using System.Globalization;
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Bonus;

/// <summary>A monthly road with a free and a VIP track, each collected in order; a new month starts both again.</summary>
[ServiceBind(typeof(TrophyRoadRewardsManager))]
public sealed class TrophyRoadRewardsManager : ServiceWithConfig<TrophyRoadRewardsManagerConfig>
{
    private const string SaveId = "TrophyRoadProgress";

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    private readonly TrophyRoadRewardsSaveVO _saveVO = new();

    public event Action? RewardsTaked;

    public enum STEP_REWARD_STATE
    {
        /// <summary>Reached, but a lower step of the track comes first, or VIP is needed.</summary>
        Available = 0,
        Collected = 1,
        CanCollect = 2,
        NotReached = 3,
        None = 4,
    }

    public override void Load()
    {
        Log.Info("TrophyRoadRewardsManager: Load");
        LoadServiceConfig();
        _saveManager.RegisterAndLoad(SaveId, _saveVO);
        ServiceLoadingComplete();
    }

    /// <summary>Starts a new season first when the month, or the year, has changed.</summary>
    public string GetCurrentRoadId()
    {
        var now = Time.Now;
        if (_saveVO.CurrentSeason != now.Month)
            resetSeasonProgress();
        else if (_saveVO.CurrentSeasonYear != now.Year)
        {
            // A record that kept no year is taken as this year's, so that its season is not lost.
            if (_saveVO.CurrentSeasonYear == 0)
                _saveVO.CurrentSeasonYear = now.Year;
            else
                resetSeasonProgress();
        }
        return string.Create(CultureInfo.InvariantCulture, $"road_{now.Month}");
    }

    public void resetSeasonProgress()
    {
        var now = Time.Now;
        (_saveVO.CurrentSeason, _saveVO.CurrentSeasonYear) = (now.Month, now.Year);
        (_saveVO.LastStepRewardTaken, _saveVO.LastVipStepRewardTaken) = (0, 0);
        _saveManager.Save();
    }

    /// <summary>When the season resets: the first moment of the next month.</summary>
    public DateTime GetSeasonEndTime()
    {
        var now = Time.Now;
        return new DateTime(now.Year, now.Month, 1, 0, 0, 0, DateTimeKind.Local).AddMonths(1);
    }

    public int GetLastTakenStepIndex() =>
        Array.FindIndex(GetRoadRewards(), step => step.StepId == _saveVO.LastStepRewardTaken);

    public TrophyRewards[] GetRoadRewards()
    {
        var id = GetCurrentRoadId();
        return Array.Find(Config.TrophyRoadConfig, road => road.RoadId == id)?.RewardsSteps ?? [];
    }

    public TrophyRewards? getStepRewards(int stepId) =>
        Array.Find(GetRoadRewards(), step => step.StepId == stepId);

    public TrophyRewards getNextStepRewards(int progress) =>
        Array.Find(GetRoadRewards(), step => step.StepId >= progress) ?? TrophyRewards.Empty;

    public TrophyRewards getPreviousStepRewards(int stepId) =>
        Array.FindLast(GetRoadRewards(), step => step.StepId < stepId) ?? TrophyRewards.Empty;

    public STEP_REWARD_STATE getStepState(int stepId, bool isVip)
    {
        if (getStepRewards(stepId) is null)
            return STEP_REWARD_STATE.None;
        if (_currencyManager.GetCurrency(Config.ProgressCurrency) < stepId)
            return STEP_REWARD_STATE.NotReached;

        var last = LastTaken(isVip);
        if (last >= stepId)
            return STEP_REWARD_STATE.Collected;
        if (last < getPreviousStepRewards(stepId).StepId || isVip && !_currencyManager.IsUserVip())
            return STEP_REWARD_STATE.Available;
        return STEP_REWARD_STATE.CanCollect;
    }

    /// <summary>Checks neither progress, order nor VIP: callers offer it only for a step that can be collected.</summary>
    public void TakeStepReward(int stepId, bool isVip)
    {
        Log.Info($"TrophyRoadRewardsManager: TakeStepReward {stepId}");
        // A new month must end the old season before its progress is compared.
        GetCurrentRoadId();
        if (LastTaken(isVip) >= stepId)
        {
            Log.Info($"TrophyRoadRewardsManager: rewards already received, step {stepId}");
            return;
        }

        if (getStepRewards(stepId) is not { } step)
        {
            Log.Info($"TrophyRoadRewardsManager: no rewards at step {stepId}");
            return;
        }

        _currencyManager.AddStepRewards(isVip ? step.RewardsVip : step.Rewards, stepId);
        if (isVip)
            _saveVO.LastVipStepRewardTaken = stepId;
        else
            _saveVO.LastStepRewardTaken = stepId;
        _saveManager.Save();
        Guard.Raise(RewardsTaked);
    }

    private int LastTaken(bool isVip) => isVip ? _saveVO.LastVipStepRewardTaken : _saveVO.LastStepRewardTaken;
}
