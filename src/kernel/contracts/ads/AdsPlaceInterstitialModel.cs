namespace Brenvik.Ads;

/// <summary>One interstitial placement. A record made without configuration is disabled.</summary>
public sealed class AdsPlaceInterstitialModel
{
    /// <summary>A <see cref="PLACE"/> member name; one that names none belongs to <see cref="PLACE.Loading"/>.</summary>
    public string Name = "";
    public string CustomData = "";

    /// <summary>Gate checks that are refused, and counted, before it may show; 0 or less for none.</summary>
    public int ClicksNeedToShow;
    public bool Enabled;

    /// <summary>Seconds of unscaled time from the close of its last interstitial; above 0 it also ignores the global rest.</summary>
    public float IntervalSeconds;

    [NotSaved]
    public float _intervalEndTime;

    public PLACE Place => ConstantsConvert.StringToPlace(Name);

    public void UpdateNextIntervalDelayTime() => _intervalEndTime = (float)Time.Real + IntervalSeconds;

    public bool CheckIntervalDelay() => Time.Real >= _intervalEndTime;
}
