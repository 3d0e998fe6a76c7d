using Brenvik.Services;

namespace Brenvik.Promo;

/// <summary>Fills itself with the main-screen banners of the live promotions, and fills itself again when one starts or is completed.</summary>
public sealed class PromoMainBannersList : Component
{
    private const float RetrySeconds = 1;

    public required Transform ContentContainer;

    private IPromoManager? _promoManager;
    private readonly List<AssetLoad<SceneObject>> _banners = [];

    public void RefreshList()
    {
        Clear();
        if (_promoManager is null)
            return;

        foreach (var config in _promoManager.GetAllPromoMainBanners())
        {
            var load = Assets.InstantiateLater(config.MainPromoBanner, ContentContainer);
            _banners.Add(load);
            load.Completed += () =>
            {
                if (load.Result is { } banner)
                    banner.Get<PromoBannerButton>()?.Init(config.PromoID);
                else
                    Log.Warning(
                        $"{Owner.Name}: the banner {config.MainPromoBanner} of {config.PromoID} did not load"
                    );
            };
        }
    }

    public void Clear()
    {
        foreach (var banner in _banners)
            banner.Release();
        _banners.Clear();
    }

    protected override void OnStart() => Init();

    /// <summary>Waits for the promotion manager, a second at a time.</summary>
    private void Init()
    {
        _promoManager = ServiceLocator.Get<IPromoManager>(withoutWarnings: true);
        if (_promoManager is null)
        {
            CallAfter(RetrySeconds, Init);
            return;
        }
        _promoManager.PromoCompleted += OnPromoChanged;
        _promoManager.PromoStarted += OnPromoChanged;
        RefreshList();
    }

    /// <summary>The manager outlives the list, so the list lets go of it.</summary>
    protected override void OnDestroy()
    {
        if (_promoManager is null)
            return;
        _promoManager.PromoCompleted -= OnPromoChanged;
        _promoManager.PromoStarted -= OnPromoChanged;
    }

    private void OnPromoChanged(PromoConfig config) => RefreshList();
}
