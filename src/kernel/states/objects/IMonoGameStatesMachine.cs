namespace Brenvik.Services.MonoFsm;

/// <summary>Switches between game states that are scene objects.</summary>
public interface IMonoGameStatesMachine
{
    event Action? OnStateChanged;

    /// <summary>The id that was requested last, which is shown only after the delay and one more frame.</summary>
    string? CurrentState { get; }

    /// <summary>Requests a state after that many game seconds, in place of any change that is under way.</summary>
    void SetState(string? id, float delay = 0);
}
