namespace Torvenna.Engine;

/// <summary>Work that ends on a later frame. A routine waits for it with <see cref="Wait.For(Operation)"/>.</summary>
public abstract class Operation
{
    private Action? _completed;

    /// <summary>Raised once, on the frame loop; a listener added afterwards is called at once.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone)
                value();
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Why it failed; null while it runs and after a success.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    protected void Finish(string? error = null)
    {
        if (IsDone)
            return;

        (IsDone, Progress, Error) = (true, 1, error);
        Guard.Raise(_completed);
        _completed = null;
    }

    /// <summary>Fails it without telling the listeners, for a caller who has lost interest.</summary>
    protected void Abandon(string reason)
    {
        _completed = null;
        Finish(reason);
    }
}
