namespace Brenvik.Shop;

/// <summary>One category of the shop: the template that shows it, and its cells.</summary>
public sealed class ShopCategoryConfig
{
    [Address(typeof(Template))]
    public string PrefabResourceName = "";
    public ShopElementConfig[] Elements = [];
}
