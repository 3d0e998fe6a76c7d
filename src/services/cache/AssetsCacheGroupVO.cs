namespace Brenvik.Cache;

/// <summary>The files of one cache group by name, the least recently used first.</summary>
public sealed class AssetsCacheGroupVO
{
    public string cacheGroup = "";
    public List<string> hashes = [];
}
