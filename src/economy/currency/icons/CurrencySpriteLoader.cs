namespace Brenvik.Managers.CurrencyIcons;

/// <summary>Puts a currency's sprite on the image of its own object.</summary>
public sealed class CurrencySpriteLoader : Component
{
    public CURRENCY _currency;
    public bool _bigIcon;

    protected override void OnCreate() =>
        Require<Image>().Sprite = CurrencyIconsManager.Instance?.GetCurrencySprite(_currency, _bigIcon);
}
