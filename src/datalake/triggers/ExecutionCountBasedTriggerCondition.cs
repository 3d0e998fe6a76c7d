namespace BrenvikDL;

/// <summary>A limit on how often a campaign variant has matched so far.</summary>
public abstract class ExecutionCountBasedTriggerCondition(
    ExecutionCountManager executionCountManager,
    long variantId
) : TriggerCondition
{
    public abstract bool CanExecute();

    protected long getCurrentExecutionCount() => executionCountManager.GetExecutionCount(variantId);
}
