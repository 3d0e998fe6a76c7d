namespace Brenvik.Cache;

/// <summary>How many files one group of the cache keeps.</summary>
public sealed class AssetsCacheGroupConfig
{
    public string cacheGroup = FilesLoadService.CACHE_DEFAULT_GROUP_NAME;
    public int itemsLimit = FilesLoadService.CACHE_DEFAULT_GROUP_LIMIT;
}
