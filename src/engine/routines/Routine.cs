/*
 * Drives a stack of step iterators with the innermost on top. IsDue tells whether the current wait
 * is over, and Advance then runs steps up to the next wait that must be resumed later. Once Stop,
 * an exception or the end of the outermost steps has set IsDone, whatever is still stacked is
 * disposed, innermost first.
 */
namespace Torvenna.Engine;

/// <summary>Steps that run over several frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _nested = new(1);
    private Wait _wait;
    private double _dueAt;
    private long _waitingSince;
    private bool _isStepping;

    internal Routine(IEnumerator<Wait> steps)
    {
        Steps = steps;
        _nested.Push(steps);
    }

    /// <summary>It has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Ends it and runs its pending <c>finally</c> blocks. One that stops itself still reaches its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        // An iterator cannot be disposed while it is executing, so a routine that stops itself
        // only sets the flag, and Advance calls Stop again afterwards.
        while (!_isStepping && _nested.TryPop(out var steps))
            Guard.Run(static unfinished => unfinished.Dispose(), steps);
    }

    internal bool IsDue(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame))
            return false;

        // An end-of-frame wait may end in the frame that began it; the others need a later frame,
        // even for zero seconds.
        return atEndOfFrame
            || Time.Frame > _waitingSince
                && _wait.Kind switch
                {
                    WaitKind.GameTime => Time.Game >= _dueAt,
                    WaitKind.RealTime => Time.Real >= _dueAt,
                    _ => true,
                };
    }

    internal void Advance()
    {
        _isStepping = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }

        _isStepping = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            // A condition just yielded is tested here at once, then again at each resume until it
            // holds.
            if (_wait.Subject is Func<bool> condition && !condition())
                return;

            var steps = _nested.Peek();
            if (!steps.MoveNext())
            {
                // Drops the finished steps' last wait, or its condition would be tested again
                // before the outer steps go on.
                _wait = default;
                _nested.Pop().Dispose();
                IsDone |= _nested.Count == 0;
                continue;
            }

            _wait = steps.Current;
            _waitingSince = Time.Frame;
            _dueAt =
                (_wait.Kind == WaitKind.RealTime ? Time.Real : Time.Game) + _wait.Duration - Time.Tolerance;
            if (_wait.Subject is IEnumerator<Wait> inner)
                _nested.Push(inner);
            else if (_wait.Kind != WaitKind.Condition)
                return;
        }
    }
}
