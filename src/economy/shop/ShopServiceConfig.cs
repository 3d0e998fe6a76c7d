using Brenvik.Services;

namespace Brenvik.Shop;

/// <summary>The categories of the shop, in their order.</summary>
public sealed class ShopServiceConfig : ServiceConfig
{
    public ShopCategoryConfig[] ShopCategories = [];
}
