using Brenvik.Analytics;
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vendors;

namespace Brenvik.Iap;

/// <summary>
/// The purchase manager: it drives the store, grants the goods of what was bought and remembers it. It trusts the
/// store's answer and validates no receipt; it reports loaded only once the store has started.
/// </summary>
[ServiceBind(typeof(IIapManager))]
public sealed partial class IapManagerOffline
    : ServiceWithConfig<IapManagerOfflineConfig>,
        IIapManager,
        IStoreListener
{
    public const string SaveKey = "IAPManager";

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    [InjectService]
    private readonly IAnalyticsManager? _analyticsManager = null;

    [InjectService]
    private readonly ILocalisationManager? _localisationManager = null;

    [InjectService]
    private readonly INetworkManager? _networkManager = null;

    [InjectService]
    private readonly ICurrencyManager? _currencyManager = null;

    [InjectService]
    private readonly IPopupsManager? _popupsManager = null;

    public bool _readme;

    private TestStoreController? _storeController;
    private TestStoreExtensions? _extensionProvider;
    private Dictionary<string, string> _introductory_info_dict = [];
    private string _rememberedProductID = "";
    private PLACE _rememberedPlace;
    private bool _hasStartFailed;
    private readonly IapManagerSaveVO _saveVO = new();

    /// <summary>Transactions granted in memory whose save has failed so far.</summary>
    private readonly HashSet<string> _unsavedTransactions = [];

    public event Action? Initialized;
    public event Action? PurchaseStarted;
    public event Action<ProductConfig>? PurchaseSuccess;
    public event Action? PurchaseFailed;

    public bool IsInitialised => _storeController is not null && _extensionProvider is not null;

    public override void Load()
    {
        Log.Info("IAPManager: Load");
        LoadServiceConfig();
        _saveManager.RegisterAndLoad(SaveKey, _saveVO);
        PurchaseSuccess += ShowSuccessPopup;
        PurchaseFailed += ShowFailurePopup;

        var products = Config.productConfigs.Select(product => (product.productId, product.productType));
        Log.Info("IAPManager: Initializing IAP now...");
        TestStore.Initialize(this, [.. products]);
    }

    public void OnInitialized(TestStoreController controller, TestStoreExtensions extensions)
    {
        Log.Info("IAPManager: OnInitialized");
        (_storeController, _extensionProvider) = (controller, extensions);
        _introductory_info_dict = extensions.GetIntroductoryPriceDictionary();
        Log.Info("IAPManager: Initialization successful!");
        Guard.Raise(Initialized);
        if (_rememberedProductID is not "")
            BuyProduct(_rememberedProductID, _rememberedPlace);
        ServiceLoadingComplete();
    }

    /// <summary>The service stays not loaded; a purchase asked for from now on fails at once.</summary>
    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Error($"IAPManager: Initializion failed! Reason: {reason}");
        _hasStartFailed = true;
        if (_rememberedProductID is not "")
            Guard.Raise(PurchaseFailed);
    }

    public void BuyProduct(string productId, PLACE placement)
    {
        Log.Info($"IAPManager: BuyProduct: Purchasing product with id: {productId}");
        if (_networkManager?.CheckNetworkConnection(true) == false)
            return;

        Guard.Raise(PurchaseStarted);
        _rememberedPlace = placement;
        if (!IsInitialised)
        {
            if (_hasStartFailed)
            {
                Log.Warning("IAPManager: BuyProduct: the store failed to start.");
                Guard.Raise(PurchaseFailed);
                return;
            }
            _rememberedProductID = productId;
            Log.Warning("IAPManager: BuyProduct: IAPManager not initialized.");
            return;
        }

        var product = _storeController!.WithId(productId);
        if (product is null)
        {
            Log.Error($"IAPManager: BuyProduct: product with id {productId} does not exist.");
            Guard.Raise(PurchaseFailed);
            return;
        }
        if (!product.AvailableToPurchase)
        {
            Log.Error($"IAPManager: BuyProduct: product with id {productId} is not available to purchase.");
            _analyticsManager?.PurchaseFailed(product, PurchaseFailureReason.ProductUnavailable, placement);
            Guard.Raise(PurchaseFailed);
            return;
        }

        if (product.Type != ProductType.Subscription)
            _analyticsManager?.PurchaseInitiatedCheckout(product, placement);
        StartRoutine(InitiatePurchase(product));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        // A player who changes their mind is no fault of the game's or the store's.
        var failure = $"IAPManager: Purchase failed for product id: {product.Id}, reason: {reason}";
        if (reason == PurchaseFailureReason.UserCancelled)
            Log.Info(failure);
        else
            Log.Error(failure);
        _analyticsManager?.PurchaseFailed(product, reason, _rememberedPlace);
        Guard.Raise(PurchaseFailed);
    }

    public void RestorePurchases()
    {
        Log.Info("IAPManager: RestorePurchases: Restoring purchases");
        if (!IsInitialised)
        {
            Log.Warning("IAPManager: RestorePurchases: IAPManager not initialized.");
            return;
        }
        if (!DevicePlatforms.IsApple)
        {
            Log.Warning("IAPManager: RestorePurchases: Device is not iOS, no need to call this method.");
            return;
        }
        _extensionProvider!.RestoreTransactions(restored =>
        {
            if (!restored)
                Guard.Raise(PurchaseFailed);
        });
    }

    private IEnumerator<Wait> InitiatePurchase(StoreProduct product)
    {
        if (Application.IsEditor)
            yield return Wait.RealSeconds(2);
        _storeController?.InitiatePurchase(product);
    }

    private void ShowSuccessPopup(ProductConfig product) =>
        _popupsManager?.ShowPopupAsync(
            POPUP.PurchaseSuccess,
            PopupShow.STACK,
            ["purchasedTitle", "purchasedDesc"]
        );

    private void ShowFailurePopup() =>
        _popupsManager?.ShowPopupAsync(
            POPUP.PurchaseFailed,
            PopupShow.STACK,
            ["purchaseFailedTitle", "purchaseFailedDesc"]
        );
}
