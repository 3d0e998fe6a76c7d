namespace Brenvik.Services.MonoFsm;

/// <summary>A state that the machine can create.</summary>
public sealed class GameStateInfo
{
    public required string _stateId;

    /// <summary>When left out, it is loaded from the machine's folder by the id.</summary>
    public Template? statePrefab;

    public string StateId => _stateId;
}
