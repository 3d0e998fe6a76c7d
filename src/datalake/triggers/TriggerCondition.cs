namespace BrenvikDL;

/// <summary>A campaign limit on whether a matching trigger may act.</summary>
public interface TriggerCondition
{
    bool CanExecute();
}
