/*
 * Unpacks the purchase and expiry times from a store receipt once, in the constructor, and answers
 * questions about the subscription from them. Both times are kept in UTC and turned to local time
 * only when handed out. The clock is read anew at each question, so the same object can answer
 * differently later.
 */
using System.Text.Json.Nodes;

namespace Brenvik.Vendors;

/// <summary>What a subscription's receipt says about it, read against the device's clock.</summary>
public sealed class SubscriptionInfo
{
    private readonly DateTime _purchased;
    private readonly DateTime _expires;

    /// <summary>Reads a receipt of the store's nested form.</summary>
    /// <exception cref="FormatException">The receipt is not of that form, or names no period.</exception>
    public SubscriptionInfo(string productId, string receipt)
    {
        ProductId = productId;
        try
        {
            // JSON is nested as text: the receipt's Payload is parsed, then the json inside it,
            // which holds both times in milliseconds since 1970. A missing key gives null, whose
            // use throws and is wrapped below.
            var payload = JsonNode.Parse(JsonNode.Parse(receipt)!["Payload"]!.GetValue<string>())!;
            var purchase = JsonNode.Parse(payload["json"]!.GetValue<string>())!;
            _purchased = DateTime.UnixEpoch.AddMilliseconds(purchase["purchaseTime"]!.GetValue<long>());
            _expires = DateTime.UnixEpoch.AddMilliseconds(purchase["expiryTime"]!.GetValue<long>());
        }
        catch (Exception error) when (error is not FormatException)
        {
            throw new FormatException($"The receipt of {productId} names no subscription period.", error);
        }
    }

    public string ProductId { get; }
    public DateTime PurchaseDate => _purchased.ToLocalTime();
    public DateTime ExpireDate => _expires.ToLocalTime();

    public SubscriptionResult IsSubscribed() => Answer(Time.UtcNow < _expires);

    /// <summary>
    /// At the exact instant of expiry this is True and IsSubscribed is False.
    /// </summary>
    public SubscriptionResult IsExpired() => Answer(Time.UtcNow >= _expires);

    public SubscriptionResult IsCancelled() => SubscriptionResult.False;

    public SubscriptionResult IsFreeTrial() => SubscriptionResult.False;

    public SubscriptionResult IsAutoRenewing() => SubscriptionResult.False;

    public SubscriptionResult IsIntroductoryPricePeriod() => SubscriptionResult.False;

    /// <summary>
    /// Negative once the period is over.
    /// </summary>
    public TimeSpan RemainingTime => _expires - Time.UtcNow;

    private static SubscriptionResult Answer(bool yes) =>
        yes ? SubscriptionResult.True : SubscriptionResult.False;
}
