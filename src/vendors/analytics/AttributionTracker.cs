namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the install-attribution SDK. What it would send goes to a file on this machine; its key, purchase
/// signatures and purchase data never do. Every install counts as organic.
/// </summary>
public static class AttributionTracker
{
    private const string OrganicInstall = """{"status":"organic","by":"attribution stand-in"}""";

    private static readonly PerRun<bool> DebugMode = new();
    private static readonly PerRun<IConversionDataReceiver?> Receiver = new();

    public static JsonLinesFile Events { get; } = new("attribution");

    /// <summary>Once the player's forget-me has stopped the SDK, nothing more is recorded.</summary>
    private static bool IsStopped => TrackingSwitches.IsAttributionStopped;

    public static void SetIsDebug(bool isDebug) => DebugMode.Value = isDebug;

    public static void SetCustomerUserId(string userId) => Record(new { kind = "user", userId });

    /// <summary>The key only opens the real service, so the stand-in notes whether one came.</summary>
    public static void InitSdk(string devKey, string appId, IConversionDataReceiver? receiver)
    {
        Receiver.Value = receiver;
        Record(
            new
            {
                kind = "init",
                appId,
                hasKey = devKey is not "",
            }
        );
    }

    /// <summary>Begins the session; the install's attribution arrives on the next frame.</summary>
    public static void StartSdk()
    {
        Record(new { kind = "start" });
        if (Receiver.Value is { } receiver)
            Runtime.Current.Post(() => receiver.onConversionDataSuccess(OrganicInstall));
    }

    public static void SendEvent(string eventName, Dictionary<string, string> eventValues) =>
        Record(
            new
            {
                kind = "event",
                eventName,
                values = Withheld.Values(eventValues),
            }
        );

    /// <summary>Records the purchase without checking it, and says so to the receiver on the next frame.</summary>
    public static void ValidateAndSendInAppPurchase(
        string publicKey,
        string signature,
        string purchaseData,
        string price,
        string currency,
        Dictionary<string, string>? additionalParameters,
        IPurchaseValidationReceiver receiver
    )
    {
        if (IsStopped)
            return;

        Record(
            new
            {
                kind = "purchase",
                price,
                currency,
                hasPublicKey = publicKey is not "",
                hasSignature = signature is not "",
                hasPurchaseData = purchaseData is not "",
                values = Withheld.Values(additionalParameters),
            }
        );
        Runtime.Current.Post(() =>
            receiver.didFinishValidateReceipt("recorded, not validated by the stand-in")
        );
    }

    private static void Record(object entry)
    {
        if (!IsStopped)
            Events.Append(entry);
    }

    /// <summary>The SDK's own debug output, shown only in debug mode.</summary>
    public static void AFLog(string label, string text)
    {
        if (DebugMode.Value)
            Log.Info($"AttributionTracker {label}: {text}");
    }
}
