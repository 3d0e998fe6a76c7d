namespace BrenvikDL;

/// <summary>The one event that the collect side receives for a player who asked to be forgotten.</summary>
internal static class ForgetMeEvent
{
    public static JsonMap Build(Dravo dravo)
    {
        var parameters = new JsonMap { ["platform"] = dravo.Platform, ["sdkVersion"] = Settings.SDK_VERSION };
        if (Preferences.GetString(Dravo.PF_KEY_ADVERTISING_ID) is { Length: > 0 } advertisingId)
            parameters["dravoAdvertisingId"] = advertisingId;
        return new()
        {
            ["eventName"] = "dravoForgetMe",
            ["eventTimestamp"] = DravoBase.GetCurrentTimestamp(),
            ["eventUUID"] = Chance.NewId().ToString(),
            ["sessionID"] = dravo.SessionID,
            ["userID"] = dravo.UserID,
            ["eventParams"] = parameters,
        };
    }
}
