namespace Brenvik.Ads;

/// <summary>One banner placement. A record made without configuration is disabled.</summary>
public sealed class AdsPlaceBannerModel
{
    /// <summary>A <see cref="PLACE"/> member name; one that names none belongs to <see cref="PLACE.Loading"/>.</summary>
    public string Name = "";
    public BANNER_TYPE BannerType;
    public BANNER_POS Position;
    public bool Enabled;

    public PLACE Place => ConstantsConvert.StringToPlace(Name);
}
