namespace Brenvik.Ads;

public abstract partial class ApplovinPlatformBase
{
    private const float ReplayDelay = 0.2f;

    private List<Action> _delayedAction = [];
    private bool _invokig;

    /// <summary>Takes the event's subscribers as they are now; an event without any queues nothing.</summary>
    private void Queue(Action? ev)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(ev))
            _delayedAction.Add(subscriber);
    }

    protected override void OnFrame()
    {
        if (_delayedAction.Count > 0 && !_invokig)
        {
            _invokig = true;
            StartRoutine(Replay());
        }
    }

    /// <summary>What a subscriber queues during the replay waits for the next, and one that throws stops none after it.</summary>
    private IEnumerator<Wait> Replay()
    {
        yield return Wait.RealSeconds(ReplayDelay);
        var due = _delayedAction;
        _delayedAction = [];
        _invokig = false;
        foreach (var call in due)
            Guard.Run(call);
    }
}
