namespace Brenvik.Services.Fsm;

/// <summary>Runs the game as a sequence of state objects.</summary>
public interface IGameStatesService
{
    /// <summary>Requests a state, in place of any request that has not been taken yet.</summary>
    void SetState(BaseGameState? state);
}
