using System.Security.Cryptography;
using System.Text;
using Brenvik.Utils;

namespace Brenvik.Cache;

/// <summary>
/// The cache folder and its database. Every write, eviction and database save runs on one worker in the order they were
/// asked for, so a read that is queued after a write finds the whole file.
/// </summary>
internal sealed partial class FilesCache(Component host, Func<WebFilesLoaderConfig> config)
{
    private const float SaveDelay = 2;

    private readonly BackgroundQueue _worker = new();
    private AssetsCacheDateBaseVO _cacheVO = new() { groups = [] };
    private bool _cacheNeedBeSaved;

    public static string CachePath => Path.Combine(Application.DataFolder, "Cache");
    private static string DatabasePath => Path.Combine(CachePath, FilesLoadService.CACHE_VO_PATH);

    public AssetsCacheDateBaseVO Database => _cacheVO;

    /// <summary>
    /// The file name for a URL: the hash of its text. A URL with letters outside ASCII is hashed as UTF-8, so that
    /// two such URLs do not share a file; ASCII URLs keep the names they always had.
    /// </summary>
    public static string NameOf(string url) =>
        Ascii.IsValid(url)
            ? HashString.Hash(url)
            : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));

    public static string PathOf(string url) => Path.Combine(CachePath, NameOf(url));

    /// <summary>An unreadable database is set aside, and the cache starts empty.</summary>
    public void LoadDatabase() =>
        _cacheVO =
            Files.ReadOrSetAside(DatabasePath, Json.Read<AssetsCacheDateBaseVO>) ?? new() { groups = [] };

    /// <summary>Lets the files and the database reach the disk before the application ends.</summary>
    public void Finish()
    {
        if (_cacheNeedBeSaved)
            SaveCacheDataBaseInvoked();
        _worker.WaitForAll(TimeSpan.FromSeconds(5));
    }

    /// <summary>Runs the job after every job asked for before; a failure is a warning.</summary>
    public BackgroundWork Run(string what, Action job)
    {
        var work = _worker.Run(job);
        work.Completed += () =>
        {
            if (!work.Succeeded)
                Log.Warning($"FilesLoader: can't {what}: {work.Error}");
        };
        return work;
    }

    /// <summary>Reads after every write and deletion asked for before; a file that cannot be read is a miss.</summary>
    public BackgroundWork Read(Action job) =>
        _worker.Run(() =>
        {
            try
            {
                job();
            }
            catch (Exception error) when (Files.IsFailure(error) || error is InvalidDataException) { }
        });

    public void Write(string url, string group, byte[] bytes)
    {
        var path = PathOf(url);
        Run($"write {path}", () => Files.WriteBytes(path, bytes));
        Record(url, group);
    }

    /// <summary>Makes the URL the newest of its group, and lets the oldest go beyond the group's limit.</summary>
    public void Record(string url, string group)
    {
        group = group is "" ? FilesLoadService.CACHE_DEFAULT_GROUP_NAME : group;
        var name = NameOf(url);
        var limit = Math.Max(1, LimitOf(group));
        var entry = _cacheVO.groups.FirstOrDefault(known => known.cacheGroup == group);
        if (entry is null)
            _cacheVO.groups.Add(entry = new() { cacheGroup = group });

        entry.hashes.Remove(name);
        entry.hashes.Add(name);
        while (entry.hashes.Count > limit)
        {
            Evict(entry.hashes[0]);
            entry.hashes.RemoveAt(0);
        }
        SaveDatabase();
    }

    /// <summary>Deletes every file directly in the folder, the database too; the records in memory stay.</summary>
    public void Clear()
    {
        var folder = CachePath;
        Run(
            "clear the cache",
            () =>
            {
                foreach (var file in Files.List(folder))
                    Files.Delete(file);
            }
        );
    }

    private int LimitOf(string group) =>
        config().cacheGroups.FirstOrDefault(limit => limit.cacheGroup == group)?.itemsLimit
        ?? FilesLoadService.CACHE_DEFAULT_GROUP_LIMIT;

    /// <summary>Only a name that this cache could have made is deleted, whatever the database file says.</summary>
    private void Evict(string name)
    {
        if (!CacheName().IsMatch(name))
        {
            Log.Warning(
                $"FilesLoader: '{name}' in the cache database is no cache file, so nothing is deleted"
            );
            return;
        }
        var path = Path.Combine(CachePath, name);
        Run($"delete {path}", () => Files.Delete(path));
    }

    private void SaveDatabase()
    {
        if (_cacheNeedBeSaved)
            return;
        _cacheNeedBeSaved = true;
        host.CallAfter(SaveDelay, SaveCacheDataBaseInvoked);
    }

    /// <summary>The text is made here, on the frame loop, where the database changes; only the writing is left to the worker.</summary>
    private void SaveCacheDataBaseInvoked()
    {
        _cacheNeedBeSaved = false;
        var (text, path) = (Json.Write(_cacheVO), DatabasePath);
        Run("save the cache database", () => Files.WriteText(path, text));
    }

    [System.Text.RegularExpressions.GeneratedRegex("^[0-9a-f]{32}$")]
    private static partial System.Text.RegularExpressions.Regex CacheName();
}
