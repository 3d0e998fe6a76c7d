namespace Brenvik.Shop;

/// <summary>One cell of a shop category: a product, its icon, and the template of the cell.</summary>
public sealed class ShopElementConfig
{
    public string ProductID = "";

    [Address(typeof(Template))]
    public string IconResourceName = "";

    /// <summary>Empty for the category's default.</summary>
    [Address(typeof(Template))]
    public string PrefabResourceName = "";
}
