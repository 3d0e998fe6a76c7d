namespace Torvenna.Engine;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the steps up to their first wait inside this call, and the rest on later frames. The routine dies when
    /// the object is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Owner.IsActive)
        {
            Log.Error($"A routine cannot start on the inactive {this}");
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static each => each.IsDone);
        _routines.Add(routine);
        Runtime.Current.Routines.Begin(routine);
        return routine;
    }

    /// <summary>Stops the routines whose steps match, for a caller who did not keep the <see cref="Routine"/>.</summary>
    public void StopRoutines(Predicate<IEnumerator<Wait>>? matching = null)
    {
        if (_routines is not { Count: > 0 })
            return;

        foreach (var routine in _routines.ToArray())
        {
            if (matching?.Invoke(routine.Steps) != false)
                routine.Stop();
        }
        _routines.RemoveAll(static each => each.IsDone);
    }

    /// <summary>Calls once after that many game seconds, even if the object is inactive by then, unless it is destroyed.</summary>
    public void CallAfter(float seconds, Action call) =>
        DelayedCalls.Add(this, call, seconds, interval: null);

    /// <summary>Like <see cref="CallAfter"/>, and then again after every <paramref name="interval"/>.</summary>
    public void CallRepeatedly(float firstAfter, float interval, Action call) =>
        DelayedCalls.Add(this, call, firstAfter, interval);

    /// <summary>Cancels its pending calls of that method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => DelayedCalls.Cancel(this, call);

    private static DelayedCallSystem DelayedCalls => Runtime.Current.System<DelayedCallSystem>();
}
