namespace Brenvik.Shop;

/// <summary>A category of the shop, which fills itself from its configuration and says when it is done.</summary>
public interface IShopCategory
{
    void InitCategory(ShopCategoryConfig initialConfig);
    bool IsLoaded { get; }
}
