namespace Brenvik.Gameplay;

/// <summary>Holds one value of an enumeration as the current state and announces its changes.</summary>
public sealed class StateMachineGeneric<T>
    where T : struct
{
    private readonly bool _printLogs;
    private readonly Predicate<T> _setStatePredicate;

    /// <param name="setStatePredicate">Accepts or refuses a requested state; by default any other state is accepted.</param>
    public StateMachineGeneric(bool printLogs = false, Predicate<T>? setStatePredicate = null)
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException("FSMGeneric: type must be Enumeration!");
        _printLogs = printLogs;
        _setStatePredicate = setStatePredicate ?? DefaultSetStatePredicate;
    }

    /// <summary>The previous state and the new one, which is already current.</summary>
    public event Action<T, T>? OnStateChanged;

    public T CurrentState { get; private set; }
    public T PreviousState { get; private set; }

    public bool DefaultSetStatePredicate(T state) => !EqualityComparer<T>.Default.Equals(state, CurrentState);

    public void SetState(T state)
    {
        if (!_setStatePredicate(state))
            return;
        (PreviousState, CurrentState) = (CurrentState, state);
        if (_printLogs)
            Log.Info($"FSM-{typeof(T).Name}(PrevState:{PreviousState} CurrentState:{state})");
        OnStateChanged?.Invoke(PreviousState, state);
    }
}
