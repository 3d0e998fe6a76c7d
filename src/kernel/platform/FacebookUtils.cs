namespace Brenvik.Utils;

/// <summary>Lets several components wait for the one initialisation of the social SDK.</summary>
public static class FacebookUtils
{
    private static readonly PerRun<bool> Started = new();
    private static readonly PerRun<Action?> Listeners = new();

    public static event Action FacebookInitializedEvent
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    /// <summary>Set by whoever starts the initialisation.</summary>
    public static bool IsFacebookInitializingStarted
    {
        get => Started.Value;
        set => Started.Value = value;
    }

    /// <summary>The callback to hand to the SDK.</summary>
    public static void OnFacebookInitialized() => Listeners.Value?.Invoke();
}
