namespace Brenvik.Shop;

/// <summary>One category of the shop: the template that shows it, and its cells.</summary>
public sealed class ShopCategoryConfig
{
    public string PrefabResourceName = "";
    public ShopElementConfig[] Elements = [];
}
