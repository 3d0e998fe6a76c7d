/*
 * Builds the document for one recorded event: the event's own data first, then identity, counters,
 * times and device details. RecordEvent calls Build, writes the result as text and pushes it to
 * the event store. Build has side effects: it adds parameters to the event passed in and raises
 * the facade's event number.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>Turns a recorded event into the document that the collect side takes, its keys in the schema's order.</summary>
internal static class EventDocument
{
    /// <summary>Also adds the platform and the SDK's version to the event's own parameters, and counts the event.</summary>
    public static JsonMap Build(GameEvent gameEvent, Dravo dravo)
    {
        gameEvent
            .parameters.AddParam("platform", dravo.Platform)
            .AddParam("sdkVersion", Settings.SDK_VERSION);
        var document = gameEvent.AsDictionary();
        document["userID"] = dravo.UserID;
        document["sessionID"] = dravo.SessionID;
        document["eventUUID"] = Chance.NewId().ToString();
        // Raised before use: from 0, the first event gets 1. The number is spent even if a later
        // step fails.
        document["eventNumber"] = ++dravo.EventNumber;
        AddText(document, "deviceID", dravo.DeviceID);
        AddText(document, "gameDeviceID", dravo.GameDeviceID);
        AddText(document, "externalID", dravo.ExternalID);
        AddText(document, "advertisingID", dravo.AdvertisingID);
        AddText(document, "gameNetwork", dravo.GameNetwork);
        AddText(document, "clientVersion", dravo.ClientVersion);
        if (DravoBase.GetCurrentTimestamp() is { } stamp)
            document["eventTimestamp"] = stamp;
        // Sign and digits are read as one integer, so "+0200" becomes 200 and "-0330" becomes
        // -330. Text with a colon would throw a FormatException, on which RecordEvent drops the
        // event.
        if (ClientInfo.TimezoneOffset is { Length: > 0 } offset)
            document["timezoneOffset"] = int.Parse(
                offset,
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture
            );
        // Both times are 0 when nothing is stored, so these keys are present either way.
        document["timeSinceFirstSession"] = SessionTimes.MillisecondsSince(Dravo.PF_KEY_FIRST_SESSION);
        document["timeSinceLastSession"] = SessionTimes.MillisecondsSince(Dravo.PF_KEY_LAST_SESSION);
        AddText(document, "sdkVersion", Settings.SDK_VERSION);
        AddText(document, "deviceName", ClientInfo.DeviceName);
        AddText(document, "hardwareVersion", ClientInfo.DeviceModel);
        AddText(document, "deviceType", ClientInfo.DeviceType);
        AddText(document, "operatingSystemVersion", ClientInfo.OperatingSystemVersion);
        AddText(document, "manufacturer", ClientInfo.Manufacturer);
        AddText(document, "platform", dravo.Platform);
        AddText(document, "operatingSystem", ClientInfo.OperatingSystem);
        AddText(document, "country", ClientInfo.CountryCode);
        AddText(document, "userLanguage", ClientInfo.LanguageCode);
        AddText(document, "gameLanguage", dravo.GameLanguage);
        AddText(document, "pr_install_date", SessionTimes.InstallDate);
        AddText(document, "vendor", dravo.Vendor);
        return document;
    }

    /// <summary>
    /// Leaves the key out when the value is null or empty, so that an unknown detail is absent
    /// instead of blank.
    /// </summary>
    private static void AddText(JsonMap document, string key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
            document[key] = value;
    }
}
