/*
 * Holds a decision point, a flavour and parameters, and turns them into the JSON text that
 * Engage.Request posts. ToJSON adds the player, session and device details at the moment of the
 * call, so Flavour and Parameters must be set before it. DecisionPoint and Flavour also form the
 * key under which the answer is cached.
 */
using System.Globalization;

namespace BrenvikDL;

/// <summary>The body of one engage request.</summary>
public sealed class EngageRequest(string decisionPoint)
{
    public string DecisionPoint { get; } = decisionPoint;
    public string Flavour { get; set; } = "engagement";
    public JsonMap Parameters { get; set; } = [];

    /// <summary>The JSON body, with the player's and the device's details; null, logged, when it cannot be written.</summary>
    public string? ToJSON(Dravo dravo)
    {
        try
        {
            // The offset text becomes a number here, so "-05" is sent as -5 and "+01" as 1.
            var body = new JsonMap
            {
                ["userID"] = dravo.UserID,
                ["decisionPoint"] = DecisionPoint,
                ["flavour"] = Flavour,
                ["sessionID"] = dravo.SessionID,
                ["version"] = Settings.ENGAGE_API_VERSION,
                ["sdkVersion"] = Settings.SDK_VERSION,
                ["platform"] = dravo.Platform,
                ["eventTimestamp"] = DravoBase.GetCurrentTimestamp(),
                ["timezoneOffset"] = int.Parse(
                    ClientInfo.TimezoneOffset,
                    NumberStyles.AllowLeadingSign,
                    CultureInfo.InvariantCulture
                ),
            };
            if (ClientInfo.Locale is { } locale)
                body["locale"] = locale;
            // Empty parameters are left out of the body altogether.
            if (Parameters.Count > 0)
                body["parameters"] = Parameters;
            return JsonText.Write(body);
        }
        catch (FormatException error)
        {
            Logger.LogError($"Error serialising engage request: {error.Message}");
            // Engage.Request posts an empty body when it gets null from here.
            return null;
        }
    }

    public override string ToString() =>
        $"[EngageRequest]{DecisionPoint}({Flavour})\n{JsonText.Write(Parameters)}";
}
