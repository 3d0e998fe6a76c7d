namespace Torvenna.Engine;

/// <summary>Resumes the routines whose wait is over, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _running = [];

    public void Begin(Routine routine)
    {
        _running.Add(routine);
        routine.Advance();
    }

    /// <summary>A routine started during the pass is not resumed by it.</summary>
    public void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            if (_running[i].IsDue(atEndOfFrame))
                _running[i].Advance();
        }
        _running.RemoveAll(static routine => routine.IsDone);
    }
}
