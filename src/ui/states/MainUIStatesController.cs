using Brenvik.Gameplay;

namespace Brenvik.UI;

/// <summary>
/// On the root of the interface: shows the view of the current state and hides the others. Nothing sets a state
/// by itself; a scene's own component drives it.
/// </summary>
public sealed class MainUIStatesController : Component
{
    private readonly StateMachineGeneric<MainUIState> _states = new(printLogs: true);
    private UIViewState[] _viewStates = [];
    private CrossViewState? _crossViewState;

    public event Action? OnStateChanged;

    public MainUIState CurrentState => _states.CurrentState;
    public MainUIState PreviousState => _states.PreviousState;

    public void SetState(MainUIState state) => _states.SetState(state);

    /// <summary>Leaves and enters the state's view again, also when it is current.</summary>
    public void ReloadState(MainUIState state)
    {
        _states.SetState(MainUIState.None);
        _states.SetState(state);
    }

    /// <summary>The first view of the state; a second one for the same state is never shown.</summary>
    public UIViewState? GetViewState(MainUIState state) =>
        _viewStates.FirstOrDefault(view => view.State == state);

    public T? GetViewState<T>()
        where T : UIViewState => _viewStates.OfType<T>().FirstOrDefault();

    public T? GetCrossViewState<T>()
        where T : CrossViewState
    {
        if (_crossViewState is null)
            return null;
        if (_crossViewState is T cross)
            return cross;

        Log.Error("MainUIStatesController: crossview state not found!");
        return null;
    }

    protected override void OnCreate()
    {
        _crossViewState = GetInChildren<CrossViewState>();
        if (_crossViewState is not null)
        {
            _crossViewState.Owner.SetActive(true);
            _crossViewState.OnInit();
        }

        _viewStates = [.. GetAllInChildren<UIViewState>(includeInactive: true)];
        foreach (var view in _viewStates)
        {
            view.controller = this;
            view.OnInit();
            view.Owner.SetActive(false);
        }
    }

    protected override void OnEnable() => _states.OnStateChanged += OnStateChangedHandler;

    protected override void OnDisable() => _states.OnStateChanged -= OnStateChangedHandler;

    private void OnStateChangedHandler(MainUIState previous, MainUIState current)
    {
        _crossViewState?.OnEnter(previous, current);
        GetViewState(previous)?.OnExit();
        GetViewState(current)?.OnEnter();
        Guard.Raise(OnStateChanged);
    }
}
