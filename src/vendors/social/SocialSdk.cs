namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the social network's SDK: its initialisation and its app events, which go to a file and never
/// leave the machine. Initialisation takes a frame; a call made while it is under way is answered with the first.
/// </summary>
public static class SocialSdk
{
    private static readonly PerRun<State> Current = new(() => new());

    public static JsonLinesFile AppEvents { get; } = new("social-app-events");

    public static bool IsInitialized => Current.Value.IsInitialized;

    /// <summary>Whether the SDK logs the launch and install events by itself; off in this build.</summary>
    public static bool AutoLogAppEventsEnabled
    {
        get => Current.Value.AutoLogAppEvents;
        set => Current.Value.AutoLogAppEvents = value;
    }

    public static void Init(Action? onInitComplete = null)
    {
        var state = Current.Value;
        state.Waiting += onInitComplete;
        if (state.IsStarting)
            return;

        state.IsStarting = true;
        Runtime.Current.Post(() =>
        {
            state.IsInitialized = true;
            state.IsStarting = false;
            var waiting = state.Waiting;
            state.Waiting = null;
            Guard.Raise(waiting);
        });
    }

    public static void ActivateApp() => AppEvents.Append(new { kind = "activate" });

    public static void LogAppEvent(
        string logEvent,
        float? valueToSum = null,
        Dictionary<string, object>? parameters = null
    ) =>
        AppEvents.Append(
            new
            {
                kind = "event",
                logEvent,
                valueToSum,
                parameters = parameters is null ? null : Withheld.Values(parameters),
            }
        );

    private sealed class State
    {
        public bool IsInitialized;
        public bool IsStarting;
        public bool AutoLogAppEvents;
        public Action? Waiting;
    }
}
