namespace Brenvik.Utils;

/// <summary>A call that waits for a moment of real time to pass.</summary>
internal sealed class DelayCallData(Action callback, double dueAt)
{
    public bool IsInvoked { get; private set; }

    public void InvokeIfDue()
    {
        if (IsInvoked || Time.Real <= dueAt)
            return;

        IsInvoked = true;
        Guard.Run(callback);
    }
}
