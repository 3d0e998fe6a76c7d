using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Brenvik.Vendors;

/// <summary>
/// Writes receipts in the store's nested form: a JSON object whose "Payload" is JSON text, whose "json" is JSON text
/// again, whose "developerPayload" is JSON text once more. The signature is a digest, not a signature: nothing here is secret.
/// </summary>
public static class Receipts
{
    public const string Store = "GooglePlay";

    public static string Write(LedgerEntry entry)
    {
        var purchase = new JsonObject
        {
            ["orderId"] = entry.transactionId,
            ["packageName"] = Application.Identifier,
            ["productId"] = entry.productId,
            ["purchaseTime"] = Millis(entry.purchasedAt),
            ["purchaseState"] = 0,
            ["developerPayload"] = new JsonObject
            {
                ["is_free_trial"] = false,
                ["has_introductory_price_trial"] = false,
                ["is_updated"] = false,
            }.ToJsonString(),
        };
        if (entry.expiresAt is not "")
            purchase["expiryTime"] = Millis(entry.expiresAt);

        var json = purchase.ToJsonString();
        var signature = Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(json)));
        return new JsonObject
        {
            ["Store"] = Store,
            ["TransactionID"] = entry.transactionId,
            ["Payload"] = new JsonObject { ["json"] = json, ["signature"] = signature }.ToJsonString(),
        }.ToJsonString();
    }

    private static long Millis(string isoTime) =>
        DateTimeOffset
            .Parse(isoTime, System.Globalization.CultureInfo.InvariantCulture)
            .ToUnixTimeMilliseconds();
}
