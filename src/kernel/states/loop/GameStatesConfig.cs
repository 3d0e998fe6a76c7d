namespace Brenvik.Services.Fsm;

/// <summary>Names the first state; a game derives its own.</summary>
public class GameStatesConfig : DataRecord
{
    public virtual BaseGameState? GetStartEntryState() => null;
}
