using System.Globalization;
using Brenvik.Vendors;

namespace Brenvik.Iap;

public sealed partial class IapManagerOffline
{
    /// <summary>
    /// Grants and records a bought product, and confirms it to the store only once both are on disk: a purchase
    /// that is not confirmed is delivered again at the next start, and its transaction id keeps it from being granted twice.
    /// </summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        var id = product.Id;
        Log.Info($"IAPManager: Purchase successful for product id: {id}");
        if (GetProductConfig(id) is not { } config)
        {
            Log.Error($"IAPManager: config on prefab not contained productConfig with id: {id}");
            return PurchaseProcessingResult.Pending;
        }

        var transaction = ReceiptReader.TransactionId(product.Receipt);
        if (transaction is not null && _saveVO.GrantedTransactions.Contains(transaction))
        {
            if (_unsavedTransactions.Contains(transaction))
                return Confirm(product, config, transaction);
            Log.Info($"IAPManager: transaction {transaction} was granted already");
            return PurchaseProcessingResult.Complete;
        }

        var isRenewal =
            product.Type == ProductType.Subscription && _saveVO.AnytimePurchased.Contains(config.productId);
        if (!isRenewal)
            GrantGoods(config);
        if (!_saveVO.AnytimePurchased.Contains(config.productId))
            _saveVO.AnytimePurchased.Add(config.productId);
        if (transaction is not null)
        {
            _saveVO.GrantedTransactions.Add(transaction);
            _unsavedTransactions.Add(transaction);
        }
        return Confirm(product, config, transaction);
    }

    /// <summary>Reports the purchase once its goods are on disk; until then the store keeps it pending and delivers it again.</summary>
    private PurchaseProcessingResult Confirm(StoreProduct product, ProductConfig config, string? transaction)
    {
        var id = product.Id;
        if (!_saveManager.Flush())
        {
            Log.Error($"IAPManager: the purchase of {id} is not saved, so the store keeps it pending");
            return PurchaseProcessingResult.Pending;
        }

        if (transaction is not null)
            _unsavedTransactions.Remove(transaction);
        if (product.Type != ProductType.Subscription)
            _analyticsManager?.PurchaseSuccess(
                product.CurrencyCode,
                product.Price.ToString(CultureInfo.InvariantCulture),
                id,
                "",
                product.Receipt ?? ""
            );
        Guard.Raise(PurchaseSuccess, config);
        return PurchaseProcessingResult.Complete;
    }

    private void GrantGoods(ProductConfig config)
    {
        if (_currencyManager is null)
            return;
        foreach (var good in config.currencies.Where(good => good.count > 0))
            _currencyManager.AddCurrency(
                ConstantsConvert.StringToCurrency(good.currencyId),
                good.count,
                REASON.Iap,
                config.productId,
                _rememberedPlace
            );
    }
}
