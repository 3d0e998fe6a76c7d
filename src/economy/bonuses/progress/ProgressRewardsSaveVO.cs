namespace Brenvik.Bonus;

/// <summary>How far the progress track has been collected.</summary>
public sealed class ProgressRewardsSaveVO
{
    public int LastTakeStep;
}
