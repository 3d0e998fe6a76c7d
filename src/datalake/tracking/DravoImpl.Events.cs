/*
 * Records events for the running SDK: each is built into a JSON document, pushed to the event
 * store and answered with an action that holds the triggers registered under its name. The other
 * overloads and the identity setters end in RecordEvent(GameEvent), which throws until StartSDK
 * has set the started flag. What arrives earlier is kept instead: a push open waits for
 * TriggerDefaultEvents, while tokens and the cross-game ID travel with gameStarted. Upload later
 * sends what the store holds.
 */
namespace BrenvikDL;

public sealed partial class DravoImpl
{
    private const string NotStarted = "You must first start the SDK via the StartSDK method";

    private GameEventDravo? launchNotificationEvent;
    private string? pushNotificationToken;
    private string? androidRegistrationId;
    /// <summary>
    /// Set once TriggerDefaultEvents has run through, so later calls in the same run do not repeat
    /// the default events. StopSDK resets it, as does StartSDK for a new player.
    /// </summary>
    private bool hasSentDefaultEvents;

    public override string? CrossGameUserID
    {
        get =>
            Preferences.Has(Dravo.PF_KEY_CROSS_GAME_USER_ID)
                ? Preferences.GetString(Dravo.PF_KEY_CROSS_GAME_USER_ID)
                : null;
        set
        {
            if (string.IsNullOrEmpty(value))
            {
                Logger.LogWarning("CrossGameUserID cannot be null or empty");
                return;
            }
            // Stored even before the start: GameStarted reads it back from the preferences, so an
            // ID set early goes out with that event.
            Preferences.SetString(Dravo.PF_KEY_CROSS_GAME_USER_ID, value);
            if (started)
                RecordEvent(
                    new GameEventDravo("dravoRegisterCrossGameUserID").AddParam("dravoCrossGameUserID", value)
                );
        }
    }

    public override string? AndroidRegistrationID
    {
        get => androidRegistrationId;
        set => RegisterForNotifications(ref androidRegistrationId, value, "androidRegistrationID");
    }

    public override string? PushNotificationToken
    {
        get => pushNotificationToken;
        set => RegisterForNotifications(ref pushNotificationToken, value, "pushNotificationToken");
    }

    /// <exception cref="InvalidOperationException">The SDK has not been started.</exception>
    public override EventAction RecordEvent(GameEvent gameEvent)
    {
        if (!started)
            throw new InvalidOperationException(NotStarted);
        // An empty whitelist lets every event through. With only "levelUp" listed, "gameStarted"
        // gets an empty action here and is neither numbered nor stored.
        if (whitelistEvents.Count > 0 && !whitelistEvents.Contains(gameEvent.Name))
        {
            Logger.LogDebug($"Event {gameEvent.Name} is not whitelisted, ignoring");
            return EventAction.CreateEmpty(gameEvent);
        }

        // Build raises the event number before the push, so an event dropped by a full store
        // leaves a gap in the numbering. A FormatException, for instance from a time zone offset
        // that is not a plain signed integer, also drops just this event. In both cases the caller
        // still gets the action below, with its triggers.
        try
        {
            if (!eventStore.Push(JsonText.Write(EventDocument.Build(gameEvent, dravo))))
                Logger.LogWarning($"Event store full, dropping '{gameEvent.Name}' event.");
        }
        catch (FormatException error)
        {
            Logger.LogWarning($"Unable to generate JSON for '{gameEvent.Name}' event. {error.Message}");
        }
        return new(
            gameEvent,
            eventTriggers.GetValueOrDefault(gameEvent.Name, EventAction.EMPTY_TRIGGERS),
            actionStore,
            settings
        );
    }

    public override EventAction RecordEvent(string name) => RecordEvent(new GameEventDravo(name));

    public override EventAction RecordEvent(string name, IDictionary<string, object?> parameters)
    {
        var gameEvent = new GameEventDravo(name);
        foreach (var (key, value) in parameters)
            gameEvent.AddParam(key, value);
        return RecordEvent(gameEvent);
    }

    public override void RecordPushNotification(IDictionary<string, object?> payload)
    {
        Logger.LogDebug($"Received push notification: {JsonText.Write(payload)}");
        var opened = PushNotification.Opened(payload);
        // Before the start only the latest push open is kept, since a second one overwrites the
        // field.
        if (started)
            RecordEvent(opened).Run();
        else
            launchNotificationEvent = opened;
    }

    /// <summary>Sends what waits for the first configuration answer: a push open, then the start's default events.</summary>
    private void TriggerDefaultEvents(bool newPlayer)
    {
        // Comes before the flag test, so a push open goes out even when the default events were
        // sent already. The field is cleared after recording; if RecordEvent throws, the event
        // stays waiting.
        if (launchNotificationEvent is { } waiting)
        {
            RecordEvent(waiting).Run();
            launchNotificationEvent = null;
        }
        if (hasSentDefaultEvents)
            return;

        if (settings.OnFirstRunSendNewPlayerEvent && newPlayer)
        {
            Logger.LogDebug("Sending 'newPlayer' event");
            var newPlayerEvent = new GameEventDravo("newPlayer");
            if (ClientInfo.CountryCode is { } country)
                newPlayerEvent.AddParam("userCountry", country);
            RecordEvent(newPlayerEvent).Run();
        }
        if (settings.OnInitSendGameStartedEvent)
        {
            Logger.LogDebug("Sending 'gameStarted' event");
            RecordEvent(GameStarted()).Run();
        }
        if (settings.OnInitSendClientDeviceEvent)
        {
            Logger.LogDebug("Sending 'clientDevice' event");
            RecordEvent(ClientDevice()).Run();
        }
        hasSentDefaultEvents = true;
    }

    private GameEventDravo GameStarted()
    {
        var gameStarted = new GameEventDravo("gameStarted").AddParam("clientVersion", dravo.ClientVersion);
        AddText(gameStarted, "dravoCrossGameUserID", CrossGameUserID);
        AddText(gameStarted, "pushNotificationToken", pushNotificationToken);
        AddText(gameStarted, "androidRegistrationID", androidRegistrationId);
        return gameStarted;
    }

    private static GameEventDravo ClientDevice()
    {
        var clientDevice = new GameEventDravo("clientDevice")
            .AddParam("deviceName", ClientInfo.DeviceName)
            .AddParam("deviceType", ClientInfo.DeviceType)
            .AddParam("hardwareVersion", ClientInfo.DeviceModel)
            .AddParam("operatingSystem", ClientInfo.OperatingSystem)
            .AddParam("operatingSystemVersion", ClientInfo.OperatingSystemVersion)
            .AddParam("timezoneOffset", ClientInfo.TimezoneOffset)
            .AddParam("userLanguage", ClientInfo.LanguageCode);
        if (ClientInfo.Manufacturer is { } manufacturer)
            clientDevice.AddParam("manufacturer", manufacturer);
        return clientDevice;
    }

    /// <summary>
    /// Keeps a new token in the caller's backing field through the ref and records it when started.
    /// Null, empty or unchanged values are ignored, so a token cannot be cleared this way, and
    /// setting "abc" twice records one event. Before the start nothing is recorded: GameStarted
    /// reads the kept field later.
    /// </summary>
    private void RegisterForNotifications(ref string? kept, string? value, string parameter)
    {
        if (string.IsNullOrEmpty(value) || value == kept)
            return;
        kept = value;
        if (started)
            RecordEvent(new GameEventDravo("notificationServices").AddParam(parameter, value));
    }

    private static void AddText(GameEventDravo gameEvent, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            gameEvent.AddParam(key, value);
    }
}
