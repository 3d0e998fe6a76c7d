using Brenvik.Services;

namespace Brenvik.Iap;

/// <summary>The catalogue of the <see cref="IapManagerOffline"/>.</summary>
public sealed class IapManagerOfflineConfig : ServiceConfig
{
    public List<ProductConfig> productConfigs = [];
}
