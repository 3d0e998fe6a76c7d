using Brenvik.Services;

namespace Brenvik.Wrappers;

/// <summary>The settings of the <see cref="AdsWrapperManager"/>.</summary>
public sealed class AdsWrapperManagerConfig : ServiceConfig
{
    public const string Address = "ServiceConfigs/AdsWrapperManagerConfig";

    /// <summary>Off, both kinds start disabled and no banner is shown.</summary>
    public bool enabled = true;

    /// <summary>Holds game time while an ad runs, outside the editor.</summary>
    public bool changeTimeScale = true;
    public PLACE bannerPlace = PLACE.Loading;
    public Template? preloaderPrefab;

    /// <summary>In the editor, a flow ends at its first check.</summary>
    public bool editorMode = true;
    public float adsPreloaderShowDurationSeconds = 2;
    public float checkRewardAdsReadyDelay = 5;
}
