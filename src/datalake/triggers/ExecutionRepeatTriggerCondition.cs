namespace BrenvikDL;

/// <summary>Lets a variant act at every so many matches, up to a limit when it has one.</summary>
public sealed class ExecutionRepeatTriggerCondition(
    long executionsRepeatInterval,
    ExecutionCountManager executionCountManager,
    long variantId
) : ExecutionCountBasedTriggerCondition(executionCountManager, variantId)
{
    /// <summary>Negative for no limit.</summary>
    public long executionLimit { get; set; } = -1;

    /// <summary>An interval of 0 comes from bad server data: it never lets the variant act.</summary>
    public override bool CanExecute()
    {
        if (executionsRepeatInterval == 0)
        {
            Logger.LogWarning("A repeat interval of 0 never lets a trigger act");
            return false;
        }
        var count = getCurrentExecutionCount();
        return count != 0
            && (executionLimit < 0 || count <= executionLimit)
            && count % executionsRepeatInterval == 0;
    }
}
