namespace Brenvik.Vendors;

/// <summary>Stands in for the gameplay analytics backend: its events go to a file and never leave the machine.</summary>
public static class GameplayAnalytics
{
    private static readonly PerRun<bool> Initialized = new();

    public static JsonLinesFile Events { get; } = new("gameplay-analytics");

    /// <summary>Opens the run's session; calling it again changes nothing.</summary>
    public static void Initialize()
    {
        if (!Initialized.Value)
            Events.Append(new { kind = "session" });
        Initialized.Value = true;
    }

    /// <summary>A free event, whose id is a colon-separated hierarchy.</summary>
    public static void Design(string id, float? value = null) =>
        Events.Append(
            new
            {
                kind = "design",
                id,
                value,
            }
        );

    public static void Progression(
        ProgressionStatus status,
        string progression1,
        string? progression2 = null,
        string? progression3 = null,
        int? score = null
    ) =>
        Events.Append(
            new
            {
                kind = "progression",
                status,
                progression1,
                progression2,
                progression3,
                score,
            }
        );

    public static void Resource(
        ResourceFlow flow,
        string currency,
        int amount,
        string itemType,
        string itemId
    ) =>
        Events.Append(
            new
            {
                kind = "resource",
                flow,
                currency,
                amount,
                itemType,
                itemId,
            }
        );

    /// <summary>A purchase. Its receipt and signature prove a payment, so the file only notes that they came.</summary>
    public static void Business(
        string currency,
        int cents,
        string itemType,
        string itemId,
        string cartType,
        string? receipt,
        string? signature
    ) =>
        Events.Append(
            new
            {
                kind = "business",
                currency,
                cents,
                itemType,
                itemId,
                cartType,
                hasReceipt = !string.IsNullOrEmpty(receipt),
                hasSignature = !string.IsNullOrEmpty(signature),
            }
        );
}
