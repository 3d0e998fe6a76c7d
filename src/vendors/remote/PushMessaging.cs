namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the push-messaging backend. A desktop registers with no server, so a token and messages come only when
/// a test or a sample delivers them.
/// </summary>
public static class PushMessaging
{
    private static readonly PerRun<Listeners> Subscribers = new(() => new());

    public static event Action<string>? TokenReceived
    {
        add => Subscribers.Value.Token += value;
        remove => Subscribers.Value.Token -= value;
    }

    /// <summary>Hears the sender of each message.</summary>
    public static event Action<string>? MessageReceived
    {
        add => Subscribers.Value.Message += value;
        remove => Subscribers.Value.Message -= value;
    }

    /// <summary>Registers a token at start-up without being asked.</summary>
    public static bool TokenRegistrationOnInitEnabled { get; set; }

    /// <summary>The token handed on for uninstall measurement; empty until one is.</summary>
    public static string UninstallToken
    {
        get => Subscribers.Value.UninstallToken;
        private set => Subscribers.Value.UninstallToken = value;
    }

    /// <summary>What the attribution backend is told, so that it can see when the game is uninstalled.</summary>
    public static void RegisterUninstallToken(string token) => UninstallToken = token;

    public static void DeliverToken(string token) => Guard.Raise(Subscribers.Value.Token, token);

    public static void DeliverMessage(string sender) => Guard.Raise(Subscribers.Value.Message, sender);

    private sealed class Listeners
    {
        public Action<string>? Token;
        public Action<string>? Message;
        public string UninstallToken = "";
    }
}
