/*
 * Rewrites a label with the number of cached files on disk, each group's name with its count of
 * hashes, and the requests that reached the site.
 */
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
        // Limits the disk listing to one frame in 15, and leaves the label as it is while the
        // bound loader is missing or is not a FilesLoadService.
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
            $"{Count(files, "file")} in the cache · {(groups is "" ? "no groups yet" : groups)} · {Count(Site.Requests, "request")}";
    }

    private static string Count(int count, string thing) => count == 1 ? $"1 {thing}" : $"{count} {thing}s";
}
