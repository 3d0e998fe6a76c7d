using Brenvik.Utils;

namespace Brenvik.Services.MonoFsm;

/// <summary>Shows one state object at a time: one placed under it, which should be cached, or one made from a template.</summary>
[ServiceBind(typeof(IMonoGameStatesMachine))]
public sealed class GameMonoStatesMachine : Service, IMonoGameStatesMachine
{
    public string _statesResourcePath = "";
    public string _firstStateId = "";
    public GameStateInfo[] _states = [];

    private readonly Dictionary<string, MonoBaseGameState> _gameStates = [];
    private readonly List<SceneObject> _placedStates = [];
    private MonoBaseGameState? _activeState;

    public event Action? OnStateChanged;

    public string? CurrentState { get; private set; }

    public override void Load()
    {
        base.Load();
        SetState(_firstStateId);
    }

    public void SetState(string? id, float delay = 0)
    {
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("MonoGameStates: state id is empty!");
        }
        else if (id != CurrentState)
        {
            CurrentState = id;
            StopRoutines();
            StartRoutine(Change(id, delay));
        }
    }

    protected override void OnCreate()
    {
        foreach (var state in GetAllInChildren<MonoBaseGameState>())
        {
            _gameStates.Add(state.Id, state);
            _placedStates.Add(state.Owner);
            state.Owner.SetActive(false);
        }
    }

    private IEnumerator<Wait> Change(string id, float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var left = _activeState;
        LeaveActiveState();
        yield return Wait.Frame;

        // A request made after its frame's destruction would otherwise enter before the old state has exited.
        if (left is { Cached: false })
            left.Owner.DestroyNow();

        var state = _gameStates.GetValueOrDefault(id) is { IsDestroyed: false } known ? known : Create(id);

        // A state that asked for the next one while it was being made has been left already: that request wins.
        if (CurrentState != id)
            yield break;
        _activeState = state;
        if (_activeState is null)
        {
            // The placed states stay, hidden, so that a mistyped request leaves them reachable.
            Transform.DestroyChildren(exclude: _placedStates);
            Log.Error($"MonoGameStates: state with id:{id} not exist!");
            yield break;
        }

        if (_activeState.Cached)
            _activeState.Owner.SetActive(true);
        OnStateChanged?.Invoke();
    }

    private void LeaveActiveState()
    {
        var left = _activeState;
        _activeState = null;
        if (left is { Cached: true })
            left.Owner.SetActive(false);
        else
            left?.Owner.Destroy();
    }

    private MonoBaseGameState? Create(string id)
    {
        var entry = Array.Find(_states, info => info.StateId == id);
        entry?.statePrefab ??= Assets.Load<Template>($"{_statesResourcePath}/{id}");
        if (entry?.statePrefab?.Build().Get<MonoBaseGameState>() is not { } state)
            return null;

        // It is on record before its hooks run, because they may already request the next state.
        _activeState = _gameStates[id] = state;
        Owner.Add(state.Owner);
        return state;
    }
}
