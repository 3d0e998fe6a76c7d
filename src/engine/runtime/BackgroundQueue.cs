namespace Torvenna.Engine;

/// <summary>Runs jobs on a worker one after the other, in the order they were given, so that they need no locks.</summary>
public sealed class BackgroundQueue
{
    private readonly Lock _gate = new();
    private Task _last = Task.CompletedTask;

    public BackgroundWork Run(Action job)
    {
        lock (_gate)
            return BackgroundWork.After(_last, job, out _last);
    }

    /// <summary>Waits until every job given so far has ended, for that long at most; false if some are still running.</summary>
    public bool WaitForAll(TimeSpan longest)
    {
        Task last;
        lock (_gate)
            last = _last;
        return last.Wait(longest);
    }
}
