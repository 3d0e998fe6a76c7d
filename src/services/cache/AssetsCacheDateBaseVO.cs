namespace Brenvik.Cache;

/// <summary>The cache's database: its groups in the order they were first used.</summary>
public sealed class AssetsCacheDateBaseVO
{
    public required List<AssetsCacheGroupVO> groups = [];
}
