/*
 * Turns currency changes and store purchases into analytics events. Overloads that take enums or a
 * store product convert them to text and end in the string overloads, which build the event's own
 * pairs. Those go through Send, which queues them at the backends, and then CheckPlacement looks
 * at the placement. Only checkouts and successes are flagged as purchases, which lets Send
 * withhold them from some backends in a tester's build.
 */
using System.Globalization;
using Brenvik.Vendors;
using static Brenvik.Analytics.AnalyticsProperties;
using Parameters = System.Collections.Generic.Dictionary<string, object>;

namespace Brenvik.Analytics;

// Currency changes and purchases, whose placement a tester's build insists on.
public sealed partial class AnalyticsService
{
    /// <summary>
    /// Both enums become their member names, and a null currency becomes empty text. The string
    /// overload takes currency and placement both as text, so a call can't mix an enum with a
    /// string.
    /// </summary>
    public void ResourceAdd(
        CURRENCY? currency,
        int amount,
        string itemID,
        string itemType,
        PLACE placement,
        int userBalance,
        Parameters? customParameters = null
    ) => ResourceAdd($"{currency}", amount, itemID, itemType, $"{placement}", userBalance, customParameters);

    /// <summary>
    /// Custom parameters can only add to the event: Merged puts the event's own pairs in first and
    /// skips later duplicates, so a caller's pr_currency doesn't replace the one given here.
    /// </summary>
    public void ResourceAdd(
        string currency,
        int amount,
        string itemID,
        string itemType,
        string placement,
        int userBalance,
        Parameters? customParameters = null
    ) =>
        Resource(
            nameof(ResourceAdd),
            AnalyticsEvents.bv_resources_add,
            (currency, amount, itemID, itemType, placement, userBalance),
            customParameters
        );

    public void ResourceRemove(
        CURRENCY? currency,
        int amount,
        string itemID,
        string itemType,
        PLACE placement,
        int userBalance,
        Parameters? customParameters = null
    ) =>
        ResourceRemove(
            $"{currency}",
            amount,
            itemID,
            itemType,
            $"{placement}",
            userBalance,
            customParameters
        );

    /// <summary>
    /// Amount is sent with the sign it came with; the event key, not a minus, tells a removal from
    /// an addition.
    /// </summary>
    public void ResourceRemove(
        string currency,
        int amount,
        string itemID,
        string itemType,
        string placement,
        int userBalance,
        Parameters? customParameters = null
    ) =>
        Resource(
            nameof(ResourceRemove),
            AnalyticsEvents.bv_resources_remove,
            (currency, amount, itemID, itemType, placement, userBalance),
            customParameters
        );

    public void PurchaseCanceled(IStoreProduct product, PLACE placement) =>
        PurchaseCanceled(product.CurrencyCode, PriceOf(product), product.Id, $"{placement}");

    /// <summary>
    /// Sent without the purchase flag, so cancellations reach every backend even in a tester's
    /// build. The same holds for failures.
    /// </summary>
    public void PurchaseCanceled(string currency, string price, string itemID, string placement)
    {
        Send(
            nameof(PurchaseCanceled),
            AnalyticsEvents.bv_purchase_canceled,
            [Pair(pr_currency, currency), Pair(pr_content_id, itemID), Pair(pr_placement, placement)]
        );
        // The check comes after sending and only logs, so an event with a blank placement still
        // goes out.
        CheckPlacement(nameof(PurchaseCanceled), placement);
    }

    public void PurchaseFailed(IStoreProduct product, PurchaseFailureReason reason, PLACE placement) =>
        PurchaseFailed(product, reason, $"{placement}");

    public void PurchaseFailed(IStoreProduct product, PurchaseFailureReason reason, string placement) =>
        PurchaseFailed(product.CurrencyCode, PriceOf(product), product.Id, reason, placement);

    /// <summary>A purchase that the player called off is reported as cancelled, not as failed.</summary>
    public void PurchaseFailed(
        string currency,
        string price,
        string itemID,
        PurchaseFailureReason reason,
        string placement
    )
    {
        if (reason == PurchaseFailureReason.UserCancelled)
        {
            // PurchaseCanceled does its own sending and placement check, so returning right after
            // it keeps this to one event and one check. The reason is not passed on.
            PurchaseCanceled(currency, price, itemID, placement);
            return;
        }

        Send(
            nameof(PurchaseFailed),
            AnalyticsEvents.bv_purchase_error,
            [
                Pair(pr_currency, currency),
                Pair(pr_content_id, itemID),
                Pair(pr_placement, placement),
                Pair(pr_reason, $"{reason}"),
            ]
        );
        CheckPlacement(nameof(PurchaseFailed), placement);
    }

    public void PurchaseInitiatedCheckout(IStoreProduct product, PLACE placement) =>
        PurchaseInitiatedCheckout(product.CurrencyCode, PriceOf(product), product.Id, $"{placement}");

    /// <summary>
    /// Here pr_amount carries the price as text, not a count of items; the attribution backend
    /// reads it back as the price.
    /// </summary>
    public void PurchaseInitiatedCheckout(string currency, string price, string itemID, string placement)
    {
        Send(
            nameof(PurchaseInitiatedCheckout),
            AnalyticsEvents.bv_purchase_checkout,
            [
                Pair(pr_currency, currency),
                Pair(pr_amount, price),
                Pair(pr_content_id, itemID),
                Pair(pr_placement, placement),
            ],
            isPurchase: true
        );
        CheckPlacement(nameof(PurchaseInitiatedCheckout), placement);
    }

    public void PurchaseSuccess(IStoreProduct product, PLACE placement, string receipt) =>
        PurchaseSuccess(product.CurrencyCode, PriceOf(product), product.Id, $"{placement}", receipt);

    /// <summary>
    /// Argument count alone picks between this overload and the next: with five strings the fourth
    /// is the placement, with six it is the item type and the placement moves to fifth.
    /// </summary>
    public void PurchaseSuccess(
        string currency,
        string price,
        string itemID,
        string placement,
        string receipt
    ) =>
        Success(
            [Pair(pr_currency, currency), Pair(pr_amount, price), Pair(pr_content_id, itemID)],
            placement,
            receipt
        );

    public void PurchaseSuccess(
        string currency,
        string price,
        string itemID,
        string itemType,
        string placement,
        string receipt
    ) =>
        Success(
            [
                Pair(pr_currency, currency),
                Pair(pr_amount, price),
                Pair(pr_content_id, itemID),
                Pair(pr_content_type, itemType),
            ],
            placement,
            receipt
        );

    /// <summary>
    /// Shared end of both PurchaseSuccess overloads, which differ only in the item pairs they pass.
    /// The receipt must be the store's own text, since the attribution backend parses a signature
    /// and purchase data out of it.
    /// </summary>
    private void Success(KeyValuePair<string, object>[] item, string placement, string receipt)
    {
        Send(
            nameof(PurchaseSuccess),
            AnalyticsEvents.bv_purchase_success,
            [.. item, Pair(pr_placement, placement), Pair(pr_receipt, receipt)],
            isPurchase: true
        );
        CheckPlacement(nameof(PurchaseSuccess), placement);
    }

    /// <summary>
    /// Common path of additions and removals; operation only names the call in the logs, while key
    /// decides which event is sent. The balance is reported as the caller gives it and is not
    /// worked out from the amount.
    /// </summary>
    private void Resource(
        string operation,
        AnalyticsEvents key,
        (string Currency, int Amount, string ItemID, string ItemType, string Placement, int Balance) change,
        Parameters? customParameters
    )
    {
        // Both numbers go out as culture-independent text, so an amount of 250 is stored as "250"
        // and not as an int.
        Send(
            operation,
            key,
            [
                Pair(pr_amount, Decimal(change.Amount)),
                Pair(pr_currency, change.Currency),
                Pair(pr_content_id, change.ItemID),
                Pair(pr_content_type, change.ItemType),
                Pair(pr_placement, change.Placement),
                Pair(pr_balance_amount, Decimal(change.Balance)),
            ],
            customParameters
        );
        CheckPlacement(operation, change.Placement);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 4.99 gives "4.99"
    /// even where the phone's language would write "4,99".
    /// </summary>
    private static string PriceOf(IStoreProduct product) =>
        product.Price.ToString(CultureInfo.InvariantCulture);
}
