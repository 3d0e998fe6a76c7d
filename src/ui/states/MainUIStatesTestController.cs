namespace Brenvik.UI;

/// <summary>A state to try views with while building a scene; it removes itself from a running game.</summary>
public sealed class MainUIStatesTestController : Component
{
    public MainUIState _currentState;

    protected override void OnStart() => Owner.Destroy();
}
