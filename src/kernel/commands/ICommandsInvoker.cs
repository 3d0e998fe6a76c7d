namespace Brenvik.Services.Commands;

/// <summary>Runs commands and takes them back. Calls are not queued, and a callback comes one frame after the work ends.</summary>
public interface ICommandsInvoker
{
    int HistoryLen { get; }

    /// <summary>The latest command is kept whatever the bound, and lowering it does not trim the history.</summary>
    int MaxHistoryLen { get; set; }

    void ClearHistory();

    void Execute(BaseCommand command, Action? callback = null);
    void BatchExecute(IEnumerable<BaseCommand> commands, Action? completeAllCallback = null);

    void RejectLast(Action? callback = null);

    /// <summary>Takes back every command, newest first, and leaves the history as it is.</summary>
    void RejectAll(Action? callback = null);

    /// <summary>Takes back every command, newest first, and empties the history.</summary>
    void BatchRejectAll(Action? completeAllCallback = null);
}
