using Brenvik.Currency;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Services;

namespace Brenvik.Vip;

/// <summary>
/// Keeps VIP, which is the Vip balance above 0, in line with the store's subscription: once the purchase manager has
/// started, and after every subscription bought. It reports loaded only from then.
/// </summary>
[ServiceBind(typeof(VipManager))]
public sealed class VipManager : ServiceWithConfig<VipManagerConfig>
{
    private const string ItemId = nameof(REASON.Vip);

    [InjectService]
    private readonly IIapManager? _iapManager = null;

    [InjectService]
    private readonly ICurrencyManager? _currencyManager = null;

    [InjectService]
    private readonly IPromoManager? _promoManager = null;

    public bool _readMe;

    /// <summary>The new status.</summary>
    public event Action<bool>? VipStatusChangedEvent;

    public bool IsUserVip() => _currencyManager?.IsUserVip() == true;

    public override void Load()
    {
        Log.Info("VipManager: Load");
        _iapManager?.PurchaseSuccess += OnPurchased;
        LoadServiceConfig();
        StartRoutine(CheckOnceStoreStarted());
    }

    public void CheckStatus()
    {
        if (_currencyManager is not { } wallet || _iapManager is null)
            return;

        var (isVip, isSubscribed) = (IsUserVip(), _iapManager.IsSubscribed());
        if (isVip && !isSubscribed)
        {
            Log.Info("VipManager: CheckStatus - User was vip but subscription ended");
            // The wallet refuses a removal larger than the balance, so no grant takes what was earned elsewhere.
            foreach (var reward in Config.VipCurrency)
                wallet.RemoveCurrency(reward.CurrencyType, reward.count, REASON.Vip, ItemId, PLACE.Loading);

            // The status is the Vip balance: whatever of it the removals left must end with the subscription.
            if (IsUserVip())
                wallet.RemoveCurrency(
                    CURRENCY.Vip,
                    wallet.GetCurrency(CURRENCY.Vip),
                    REASON.Vip,
                    ItemId,
                    PLACE.Loading
                );
            Guard.Raise(VipStatusChangedEvent, IsUserVip());
        }
        else if (!isVip && isSubscribed)
        {
            Log.Info("VipManager: CheckStatus - User not vip but subscription renew");
            foreach (var reward in Config.VipCurrency)
                wallet.AddCurrency(reward.CurrencyType, reward.count, REASON.Vip, ItemId, PLACE.Loading);
            Guard.Raise(VipStatusChangedEvent, IsUserVip());
        }
    }

    public void Promote() => _promoManager?.ShowPromo(Config.VipPromoID);

    protected override void OnDestroy() => _iapManager?.PurchaseSuccess -= OnPurchased;

    private IEnumerator<Wait> CheckOnceStoreStarted()
    {
        yield return Wait.Until(() => _iapManager?.IsInitialised != false);
        CheckStatus();
        ServiceLoadingComplete();
    }

    private void OnPurchased(ProductConfig product)
    {
        if (product.productType == Vendors.ProductType.Subscription)
            CheckStatus();
    }
}
