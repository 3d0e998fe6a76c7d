namespace Brenvik.Services.Commands;

/// <summary>A command that can be taken back.</summary>
public interface IRejectCommand
{
    string Name { get; }

    void Reject();

    /// <summary>Runs after <see cref="Reject"/> and is waited for.</summary>
    IEnumerator<Wait> RejectProcessRoutine();
}
