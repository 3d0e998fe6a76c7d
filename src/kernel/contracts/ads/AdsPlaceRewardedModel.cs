using Brenvik.Currency;

namespace Brenvik.Ads;

/// <summary>One rewarded placement. A record made without configuration is disabled.</summary>
public sealed class AdsPlaceRewardedModel
{
    /// <summary>A <see cref="PLACE"/> member name; one that names none belongs to <see cref="PLACE.Loading"/>.</summary>
    public string Name = "";

    /// <summary>What one completed ad grants.</summary>
    public CurrencyReward[] RewardCurrency = [];

    /// <summary>The reward as buttons show it.</summary>
    public string Reward = "";

    /// <summary>Whole minutes from a show to the next; 0 or less for none.</summary>
    public int MinutesInterval;
    public string CustomData = "";
    public bool Enabled;

    public PLACE Place => ConstantsConvert.StringToPlace(Name);
}
