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
}
