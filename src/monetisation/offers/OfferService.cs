using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Offer;

/// <summary>Opens the offer wall of the store's adapter, and credits what its offers earn.</summary>
[ServiceBind(typeof(IOfferService))]
public sealed class OfferService : ServiceWithConfig<OfferServiceConfig>, IOfferService
{
    [InjectService]
    private readonly ICurrencyManager? _currencyManager = null;

    private IOfferPlatform? _offerPlatform;

    public event Action<string, int>? RewardEvent;

    public bool IsOfferAvailable => _offerPlatform is not null;

    public override void Load()
    {
        Log.Info("OfferService: Load");
        LoadServiceConfig();
        var store = StoreConstants.GetCurrentStore();
        foreach (var entry in Config.Stores.Where(entry => entry.Store == store))
        {
            if (entry.OfferPlatformConfigPrefab is not { } template)
                continue;
            var made = template.Instantiate(Transform);
            made.SetActive(true);
            _offerPlatform = made.Get<IOfferPlatform>();
            if (_offerPlatform is null)
            {
                Log.Warning(
                    $"OfferService: Can't find IOfferPlatform config. Please attach valid offer platform in offer service config for current Store {store}."
                );
                continue;
            }
            _offerPlatform.RewardEvent += OnRewardGet;
            _offerPlatform.Init(Config.UseBackendRewards);
        }
        ServiceLoadingComplete();
    }

    public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback)
    {
        if (_offerPlatform is null)
        {
            Log.Warning(
                $"OfferService: no offerPlatform for this current Store {StoreConstants.GetCurrentStore()}"
            );
            return;
        }
        _offerPlatform.ShowOffersWindow(showCallback, closeCallback, errorCallback);
    }

    private void OnRewardGet(string currencyType, int amount)
    {
        if (!Config.UseBackendRewards)
            _currencyManager?.AddCurrency(
                ConstantsConvert.StringToCurrency(currencyType),
                amount,
                REASON.Ads,
                "offer",
                PLACE.Promo
            );
        Guard.Run(() => RewardEvent?.Invoke(currencyType, amount));
    }
}
