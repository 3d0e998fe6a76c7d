namespace Brenvik.Components;

/// <summary>Raises its event once, some seconds after it starts.</summary>
public sealed class InvokeByTime : Component
{
    public float TimeToInvoke;

    /// <summary>Counts real seconds, which pass also while game time is held.</summary>
    public bool Realtime;

    public event Action? EventsToInvoke;

    protected override void OnStart() => StartRoutine(Later());

    private IEnumerator<Wait> Later()
    {
        yield return Realtime ? Wait.RealSeconds(TimeToInvoke) : Wait.Seconds(TimeToInvoke);
        Guard.Raise(EventsToInvoke);
    }
}
