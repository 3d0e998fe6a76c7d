namespace Brenvik.Services;

/// <summary>Tells <see cref="ServiceLoader"/> that its step is done: when told so, at its start, or when time runs out.</summary>
public sealed class ServiceLoadingStep : Component
{
    public bool autoCompleteEventOnStart;

    /// <summary>Real seconds; with 0 or less it waits without end.</summary>
    public float InitTimelimit = 5;

    private bool _completed;

    public event Action? Completed;

    public bool IsCompleted() => _completed;

    /// <summary>Only the first call has an effect. The reason is for the reader of the calling code.</summary>
    public void CompleteStep(string reason = "")
    {
        if (_completed)
            return;

        _completed = true;
        Completed?.Invoke();
        Completed = null;
    }

    protected override void OnStart()
    {
        if (autoCompleteEventOnStart)
            CompleteStep();
        else if (InitTimelimit > 0)
            StartRoutine(TimeOut());
    }

    private IEnumerator<Wait> TimeOut()
    {
        yield return Wait.RealSeconds(InitTimelimit);
        CompleteStep();
    }
}
