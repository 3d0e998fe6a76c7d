/*
 * Answers questions about products from three sources: the configured catalogue, the running store
 * and the saved list of ids bought before. Answers that need the store are null or false until it
 * has started, whereas the catalogue and the saved list do not depend on it. Ownership of a
 * subscription is read from its receipt through GetSubscriptionInfo. ProcessPurchase fills the
 * saved list and uses GetProductConfig to find what to grant.
 */
using System.Globalization;
using Brenvik.Vendors;

namespace Brenvik.Iap;

public sealed partial class IapManagerOffline
{
    /// <summary>
    /// Ids are compared exactly, case included. ProcessPurchase leaves a purchase pending when this
    /// returns null, so an id that differs from the store's blocks the grant.
    /// </summary>
    public ProductConfig? GetProductConfig(string productId) =>
        Config.productConfigs.FirstOrDefault(product =>
            string.Equals(product.productId, productId, StringComparison.Ordinal)
        );

    public StoreProduct? GetProductInformation(string productId) => _storeController?.WithId(productId);

    /// <summary>The store's price, or the manual one in dollars when the store gives none; a subscription adds its period.</summary>
    public string GetProductPrice(string productId)
    {
        var info = GetProductInformation(productId);
        var config = GetProductConfig(productId);
        // A manual price of 4.99 gives "$4.99" when the store has no price, and a product without
        // a configuration gives "$0". Dollar prices are built from the number with the invariant
        // culture, so the decimal sign is a point on every device; other currencies keep the
        // store's own text.
        var price =
            info is null || info.LocalizedPriceString is "" or "0"
                ? $"${(config?.priceManualUSD ?? 0).ToString(CultureInfo.InvariantCulture)}"
            : info.CurrencyCode == "USD" ? $"${info.Price.ToString(CultureInfo.InvariantCulture)}"
            : info.LocalizedPriceString;
        if (config?.productType == ProductType.Subscription)
            price += $" / {_localisationManager?.GetTranslation($"{config.subscriptionPeriod}")}";
        return price;
    }

    public bool IsProductPurchased(string productId)
    {
        if (!IsInitialised || GetProductInformation(productId) is not { } product)
            return false;
        // A receipt is enough for a non-consumable. A subscription also needs a readable receipt
        // that reports subscribed as exactly True, while expiry rules it out only when it is
        // exactly True, so an undetermined expiry still counts as owned.
        return product.Type switch
        {
            ProductType.NonConsumable => product.HasReceipt,
            ProductType.Subscription when product.HasReceipt => GetSubscriptionInfo(product) is { } info
                && info.IsSubscribed() == SubscriptionResult.True
                && info.IsExpired() != SubscriptionResult.True,
            _ => false,
        };
    }

    /// <summary>
    /// ProcessPurchase records ids of every product type, so this holds for consumables and lapsed
    /// subscriptions too, and needs no running store.
    /// </summary>
    public bool IsProductWasPurchased(string productId) => _saveVO.AnytimePurchased.Contains(productId);

    /// <summary>
    /// Before the store exists the expression is null, and the comparison turns that into false.
    /// </summary>
    public bool IsSubscribed() =>
        _storeController?.All.Any(product =>
            product.Type == ProductType.Subscription && IsProductPurchased(product.Id)
        ) == true;

    /// <summary>Null for a product that is not a subscription, or whose receipt cannot be read.</summary>
    private SubscriptionInfo? GetSubscriptionInfo(StoreProduct product)
    {
        if (!IsInitialised || !product.AvailableToPurchase)
            return null;
        if (!product.HasReceipt)
        {
            Log.Warning("the product should have a valid receipt");
            return null;
        }
        if (product.Type != ProductType.Subscription)
        {
            Log.Warning("the product is not a subscription product");
            return null;
        }
        // The HasReceipt check above must come first, since the receipt is used from here on as
        // not null.
        if (!ReceiptReader.CanBeRead(product.Receipt!))
        {
            Log.Warning(
                $"This product is not available for SubscriptionManager class, only products that are purchase by 1.19+ SDK can use this class."
            );
            return null;
        }

        // A receipt that cannot be parsed becomes null, which IsProductPurchased treats as not
        // owned; exceptions other than FormatException reach the caller.
        try
        {
            var info = new SubscriptionInfo(product.Id, product.Receipt!);
            if (Application.IsDebugBuild)
                LogSubscription(info);
            return info;
        }
        catch (FormatException error)
        {
            Log.Warning($"IAPManager: subscription: {error.Message}");
            return null;
        }
    }

    private static void LogSubscription(SubscriptionInfo info)
    {
        const string Prefix = "IAPManager: subscription: ";
        Log.Info($"{Prefix}product id is: {info.ProductId}");
        Log.Info($"{Prefix}purchase date is: {info.PurchaseDate}");
        Log.Info($"{Prefix}subscription next billing date is: {info.ExpireDate}");
        Log.Info($"{Prefix}is subscribed? {info.IsSubscribed()}");
        Log.Info($"{Prefix}is expired? {info.IsExpired()}");
        Log.Info($"{Prefix}is cancelled? {info.IsCancelled()}");
        Log.Info($"{Prefix}product is in free trial peroid? {info.IsFreeTrial()}");
        Log.Info($"{Prefix}product is auto renewing? {info.IsAutoRenewing()}");
        Log.Info(
            $"{Prefix}subscription remaining valid time until next billing date is: {info.RemainingTime}"
        );
        Log.Info($"{Prefix}is this product in introductory price period? {info.IsIntroductoryPricePeriod()}");
        Log.Info($"{Prefix}the product introductory localized price is: ");
        Log.Info($"{Prefix}the product introductory price period is: ");
        Log.Info($"{Prefix}the number of product introductory price period cycles is: 0");
    }
}
