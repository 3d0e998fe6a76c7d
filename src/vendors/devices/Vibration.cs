namespace Brenvik.Vendors;

/// <summary>Stands in for the vibration motor, which a desktop lacks: it only tells its listeners.</summary>
public static class Vibration
{
    private static readonly PerRun<Action<int>?> Listeners = new();
    private static readonly PerRun<bool> Initialized = new();

    /// <summary>Raised with the length of each vibration in milliseconds.</summary>
    public static event Action<int> Vibrated
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Until this is called, nothing vibrates.</summary>
    public static void Initialize() => Initialized.Value = true;

    /// <summary>A weak tick.</summary>
    public static void Pop() => Pulse(15);

    /// <summary>A strong tick.</summary>
    public static void Peek() => Pulse(30);

    /// <summary>The shudder that means "no".</summary>
    public static void Nope() => Pulse(150);

    public static void Pulse(int milliseconds)
    {
        if (Initialized.Value)
            Listeners.Value?.Invoke(milliseconds);
    }
}
