namespace Torvenna.Testing;

/// <summary>The target of an animation event, which says that it was called.</summary>
public sealed class TestEventsOnAnimation : Component
{
    public void PrintFloat(float theValue) => Log.Info($"PrintFloat is called with a value of {theValue}");
}
