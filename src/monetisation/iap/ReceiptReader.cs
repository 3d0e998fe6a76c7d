using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brenvik.Iap;

/// <summary>Reads the store's nested receipts. Anything malformed reads as unreadable, never as an exception.</summary>
public static class ReceiptReader
{
    private static readonly string[] OtherReadableStores = ["AppleAppStore", "AmazonApps", "MacAppStore"];

    /// <summary>The store's id of the transaction, or null.</summary>
    public static string? TransactionId(string? receipt) =>
        Parse(receipt)?["TransactionID"] is JsonValue value && value.TryGetValue(out string? id) ? id : null;

    /// <summary>Whether the subscription reader can read this receipt.</summary>
    public static bool CanBeRead(string receipt)
    {
        if (Parse(receipt) is not { } top || !top.ContainsKey("Store") || !top.ContainsKey("Payload"))
        {
            Log.Info("The product receipt does not contain enough information");
            return false;
        }
        if (Text(top["Payload"]) is not { } payloadText)
            return false;

        var store = Text(top["Store"]);
        if (store != "GooglePlay")
            return OtherReadableStores.Contains(store);

        if (Parse(payloadText)?["json"] is not { } json || Text(json) is not { } purchaseText)
        {
            Log.Info("The product receipt does not contain enough information, the 'json' field is missing");
            return false;
        }
        if (
            Parse(purchaseText)?["developerPayload"] is not { } developer
            || Text(developer) is not { } devText
        )
        {
            Log.Info(
                "The product receipt does not contain enough information, the 'developerPayload' field is missing"
            );
            return false;
        }
        if (
            Parse(devText) is not { } flags
            || !flags.ContainsKey("is_free_trial")
            || !flags.ContainsKey("has_introductory_price_trial")
        )
        {
            Log.Info(
                "The product receipt does not contain enough information, the product is not purchased using 1.19 or later"
            );
            return false;
        }
        return true;
    }

    private static JsonObject? Parse(string? text)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? Text(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out string? text) ? text : null;
}
