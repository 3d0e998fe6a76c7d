using Brenvik.Services;

namespace Brenvik.Skins;

/// <summary>The skins shop's entries.</summary>
public sealed class SkinsShopServiceConfig : ServiceConfig
{
    public SkinsShopElementConfig[] _skins = [];
}
