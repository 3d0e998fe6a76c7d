using System.Text.Json;

namespace Brenvik.Analytics;

/// <summary>The parts of a store receipt that backends validate: its payload holds the signed purchase and its signature.</summary>
public readonly record struct StoreReceipt(string Signature, string PurchaseData)
{
    /// <exception cref="JsonException">The receipt or its payload is not JSON of that shape.</exception>
    /// <exception cref="KeyNotFoundException">A member is missing.</exception>
    public static StoreReceipt Parse(string receipt)
    {
        using var outer = JsonDocument.Parse(receipt);
        var payload =
            outer.RootElement.GetProperty("Payload").GetString() ?? throw new JsonException("No payload");
        using var inner = JsonDocument.Parse(payload);
        return new(Member(inner, "signature"), Member(inner, "json"));
    }

    private static string Member(JsonDocument document, string name) =>
        document.RootElement.GetProperty(name).GetString() ?? throw new JsonException($"No {name}");
}
