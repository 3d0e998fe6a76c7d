/*
 * Calls wait in one list: Add appends, Cancel only marks, and Step runs what is due and sweeps out
 * the marked ones last, so no index shifts during a pass.
 */
namespace Torvenna.Engine;

/// <summary>Makes the components' delayed and repeating calls, on game time.</summary>
internal sealed class DelayedCallSystem : FrameSystem
{
    private readonly List<DelayedCall> _calls = [];

    protected internal override FramePhase Phase => FramePhase.Timers;

    public void Add(Component owner, Action call, float delay, float? interval) =>
        _calls.Add(new(owner, call, interval) { DueAt = Time.Game + delay });

    public void Cancel(Component owner, Action? call)
    {
        foreach (var pending in _calls)
            pending.IsOver |= pending.Owner == owner && (call is null || pending.Call == call);
    }

    protected internal override void Step()
    {
        // The count is taken first, so a call added by a running call waits for the next pass,
        // even with no delay.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var pending = _calls[i];
            pending.IsOver |= pending.Owner.IsDestroyed;
            if (pending.IsOver || pending.DueAt > Time.Game + Time.Tolerance)
                continue;

            // Settled before the call runs, so that a repeating call can cancel itself from
            // inside.
            pending.IsOver = pending.Interval is null;
            // Counted from the due time, so lateness does not add up: due at 2 with interval 0.5,
            // next at 2.5.
            pending.DueAt += pending.Interval ?? 0;
            Guard.Run(pending.Call);
        }
        _calls.RemoveAll(static pending => pending.IsOver);
    }

    private sealed record DelayedCall(Component Owner, Action Call, float? Interval)
    {
        public double DueAt { get; set; }
        public bool IsOver { get; set; }
    }
}
