using Brenvik.Ads;
using Brenvik.Services;

namespace Brenvik.Cheats;

/// <summary>Turns interstitials and banners off for the rest of the run.</summary>
public sealed class DisableAdsOnceCheat : Component
{
    private IAdsManager? _adsManager;

    public void Disable()
    {
        _adsManager ??= ServiceLocator.Get<IAdsManager>();
        _adsManager?.DisableAd();
    }

    protected override void OnStart() => _adsManager = ServiceLocator.Get<IAdsManager>();
}
