/*
 * Runs the game's states one at a time through a single endless routine. SetState only stores a
 * request; StateLoop picks it up on a later frame, exits the old state and enters the new one.
 */
namespace Brenvik.Services.Fsm;

/// <summary>Enters the requested state once the current one is ready to be left, a frame after that one's exit.</summary>
[ServiceBind(typeof(IGameStatesService))]
public sealed class GameFsmService : Service, IGameStatesService
{
    public required GameStatesConfig _config;

    private BaseGameState? _newState;
    private BaseGameState? _currentState;

    public override void Load()
    {
        base.Load();
        StartRoutine(StateLoop());
        SetState(_config.GetStartEntryState());
    }

    public void SetState(BaseGameState? state)
    {
        if (state is null)
            Log.Error("GameState is null");
        else
            _newState = state;
    }

    private IEnumerator<Wait> StateLoop()
    {
        while (true)
        {
            do yield return Wait.Frame;
            while (_newState is null);

            var previousName = _currentState?.ToString() ?? "null";
            if (_currentState is not null)
            {
                // A request made during this wait or the frame after the exit replaces the stored
                // one, so the latest wins.
                yield return Wait.Until(_currentState.IsReadyToExit);
                _currentState.SetState = null;
                _currentState.OnExit();
                yield return Wait.Frame;
            }

            (_currentState, _newState) = (_newState, null);
            Log.Info($"GameFSM changed from {previousName}-->{_currentState}");
            // Set before OnEnter, so a state may request its successor while entering; the loop
            // takes that up a frame later.
            _currentState.SetState = SetState;
            _currentState.OnEnter();
        }
    }
}
