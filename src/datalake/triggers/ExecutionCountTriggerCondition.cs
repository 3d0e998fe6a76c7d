namespace BrenvikDL;

/// <summary>Lets a variant act at exactly one count of matches.</summary>
public sealed class ExecutionCountTriggerCondition(
    long executionsRequired,
    ExecutionCountManager executionCountManager,
    long variantId
) : ExecutionCountBasedTriggerCondition(executionCountManager, variantId)
{
    public override bool CanExecute() => getCurrentExecutionCount() == executionsRequired;
}
