/*
 * Turns each request into a routine that Run starts on this component, followed by the caller's
 * callback. Executed commands that implement IRejectCommand enter a linked list, oldest first, and
 * the reject methods work on array copies of it, so the list may change while a rejection is still
 * running. Requests made close together overlap, and the history then follows the order in which
 * commands finish.
 */
namespace Brenvik.Services.Commands;

/// <summary>Runs commands as routines of its object, and keeps a bounded history of those that can be taken back.</summary>
public sealed class CommandsInvoker : Component, ICommandsInvoker
{
    private const string BatchPrefix = "BatchRun, ";

    public int _maxHistoryLen;

    private readonly LinkedList<IRejectCommand> _commandsHistory = new();

    public int HistoryLen => _commandsHistory.Count;

    public int MaxHistoryLen
    {
        get => _maxHistoryLen;
        set => _maxHistoryLen = value;
    }

    public void ClearHistory() => _commandsHistory.Clear();

    public void Execute(BaseCommand command, Action? callback = null) => Run(ExecuteOne(command), callback);

    /// <summary>
    /// The commands are copied before the routine starts, so later changes to the caller's
    /// collection do not affect the batch.
    /// </summary>
    public void BatchExecute(IEnumerable<BaseCommand> commands, Action? completeAllCallback = null) =>
        Run(ExecuteEach([.. commands]), completeAllCallback);

    public void RejectLast(Action? callback = null)
    {
        // The entry leaves the history before its rejection runs, so a second call meanwhile takes
        // the one before it. With an empty history nothing is rejected, but the callback still
        // comes.
        IRejectCommand[] newest = [.. _commandsHistory.TakeLast(1)];
        if (newest.Length > 0)
            _commandsHistory.RemoveLast();
        Run(RejectEach(newest), callback);
    }

    public void RejectAll(Action? callback = null) =>
        Run(RejectEach([.. _commandsHistory.Reverse()]), callback);

    /// <summary>
    /// The history is emptied after the last rejection, just before the caller's callback; a null
    /// callback leaves only the clearing.
    /// </summary>
    public void BatchRejectAll(Action? completeAllCallback = null) =>
        Run(RejectEach([.. _commandsHistory.Reverse()], BatchPrefix), ClearHistory + completeAllCallback);

    protected override void OnDestroy() => ClearHistory();

    private static IEnumerator<Wait> RejectEach(IRejectCommand[] commands, string logPrefix = "")
    {
        foreach (var command in commands)
        {
            command.Reject();
            yield return Wait.For(command.RejectProcessRoutine());
            Log.Info($"{logPrefix}Command {command.Name} rejected!");
        }
    }

    private void Run(IEnumerator<Wait> work, Action? callback)
    {
        StartRoutine(WorkThenCall());

        IEnumerator<Wait> WorkThenCall()
        {
            yield return Wait.For(work);
            yield return Wait.Frame;
            callback?.Invoke();
        }
    }

    private IEnumerator<Wait> ExecuteOne(BaseCommand command)
    {
        command.Execute();
        yield return Wait.For(command.ExecuteProcessRoutine());
        // Added only once its routine has ended; until then RejectLast cannot reach this command.
        AddToHistory(command);
        Log.Info($"Command {command.Name} executed!");
    }

    private IEnumerator<Wait> ExecuteEach(BaseCommand[] commands)
    {
        foreach (var command in commands)
        {
            command.Execute();
            Log.Info($"{BatchPrefix}Command {command.Name} executed!");
            yield return Wait.For(command.ExecuteProcessRoutine());
            AddToHistory(command);
        }
    }

    private void AddToHistory(BaseCommand command)
    {
        if (command is not IRejectCommand rejectable)
            return;

        // A bound of 0 or less counts as 1, so RemoveFirst never meets an empty list: the first
        // command is added at count 0, and the second replaces it.
        if (HistoryLen >= Math.Max(_maxHistoryLen, 1))
            _commandsHistory.RemoveFirst();
        _commandsHistory.AddLast(rejectable);
    }
}
