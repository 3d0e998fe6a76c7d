using Brenvik.Cache;
using Brenvik.Services;

namespace Torvenna.Samples;

/// <summary>Tells what the file cache holds: its files on disk, and its groups from the newest use.</summary>
public sealed class CacheReport : Component
{
    public required LoopbackSite Site;
    public required Label Text;

    protected override void OnFrame()
    {
        if (
            Time.Frame % 15 != 0
            || ServiceLocator.Get<IFilesLoader>(withoutWarnings: true) is not FilesLoadService cache
        )
            return;
        var files = Files.List(FilesLoadService.CachePath).Length;
        var groups = string.Join(
            ", ",
            cache.Database.groups.Select(group => $"{group.cacheGroup} {group.hashes.Count}")
        );
        Text.Text =
            $"{files} files in the cache · {(groups is "" ? "no groups yet" : groups)} · {Site.Requests} requests";
    }
}
