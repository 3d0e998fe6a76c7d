using Brenvik.Services;

namespace Brenvik.Shop;

/// <summary>Holds the shop's configuration; the shop screen builds itself from it.</summary>
[ServiceBind(typeof(ShopService))]
public sealed class ShopService : ServiceWithConfig<ShopServiceConfig>
{
    public bool _readMe;

    public ShopCategoryConfig[] ShopCategories => Config.ShopCategories;
}
