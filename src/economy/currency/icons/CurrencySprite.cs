namespace Brenvik.Managers.CurrencyIcons;

/// <summary>One currency's two sprites. Each is given directly or, failing that, by its address.</summary>
public sealed class CurrencySprite
{
    public CURRENCY _currency;

    [Address(typeof(Sprite))]
    public string _resourceIconBigPath = "";

    [Address(typeof(Sprite))]
    public string _resourceIconPath = "";
    public Sprite? smallSprite;
    public Sprite? bigSprite;

    public CURRENCY Currency => _currency;
    public string ResourceIconPath => _resourceIconPath;
    public string ResourceIconBigPath => _resourceIconBigPath;
}
