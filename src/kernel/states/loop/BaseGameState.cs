namespace Brenvik.Services.Fsm;

/// <summary>One state of <see cref="GameFsmService"/>.</summary>
public abstract class BaseGameState
{
    /// <summary>Requests the next state. It is set only while this state is the current one.</summary>
    public Action<BaseGameState>? SetState;

    /// <summary>While this is false, a request waits.</summary>
    protected bool _isReadyToExit = true;

    public abstract void OnEnter();

    public abstract void OnExit();

    public bool IsReadyToExit() => _isReadyToExit;

    public override string ToString() => GetType().Name;
}
