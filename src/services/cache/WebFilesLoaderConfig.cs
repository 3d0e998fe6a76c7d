using Brenvik.Services;

namespace Brenvik.Cache;

/// <summary>Where content addresses are fetched from, and the limits of the cache's groups.</summary>
public sealed class WebFilesLoaderConfig : ServiceConfig
{
    /// <summary>Put before an address as it stands, so it ends with its own separator. Only http and https are fetched.</summary>
    public string cdnUrlPath = "";

    public List<AssetsCacheGroupConfig> cacheGroups = [];
}
