/*
 * Hands out the config's own array, so a change made through it reaches the config.
 */
using Brenvik.Services;

namespace Brenvik.Skins;

/// <summary>Holds the skins shop's entries.</summary>
[ServiceBind(typeof(SkinsShopService))]
public sealed class SkinsShopService : ServiceWithConfig<SkinsShopServiceConfig>
{
    public SkinsShopElementConfig[] Skins => Config._skins;
}
