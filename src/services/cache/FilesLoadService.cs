using Brenvik.Services;

namespace Brenvik.Cache;

/// <summary>
/// Fetches files and keeps what it downloads in a cache with one least-recently-used list per group. A file that
/// does not decode is never a success: from the cache it is fetched again, from the network it is a failure.
/// </summary>
[ServiceBind(typeof(IFilesLoader))]
public sealed class FilesLoadService : ServiceWithConfig<WebFilesLoaderConfig>, IFilesLoader
{
    public const string CACHE_VO_PATH = "database";
    public const string CACHE_DEFAULT_GROUP_NAME = "default";
    public const int CACHE_DEFAULT_GROUP_LIMIT = 100;

    private const string LocalScheme = FileRequest<byte[]>.LocalScheme;

    private FilesCache? _cache;

    public static string CachePath => FilesCache.CachePath;

    /// <summary>The database as it is in memory.</summary>
    public AssetsCacheDateBaseVO Database => Cache.Database;

    private FilesCache Cache => _cache ??= new(this, () => Config);

    public override void Load()
    {
        Log.Info("FilesLoader: Load");
        LoadServiceConfig();
        Cache.LoadDatabase();
        ServiceLoadingComplete();
    }

    public static string HashedAssetAddress(string url) => FilesCache.NameOf(url);

    public FileLoad<AudioClip> GetAudioClipFromLocal(
        string url,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    ) => GetAudioClip(LocalScheme + url, cacheGroup, audioType, success, failed);

    public FileLoad<AudioClip> GetAudioClipFromUrl(
        string url,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    ) => GetAudioClip(url, cacheGroup, audioType, success, failed);

    public FileLoad<AudioClip> GetAudioClipFromCdn(
        string assetAddress,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    ) => GetAudioClip(OnCdn(assetAddress), cacheGroup, audioType, success, failed, CdnRefusal);

    public FileLoad<Texture> GetTextureFromLocal(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => GetTexture(LocalScheme + url, cacheGroup, success, failed);

    public FileLoad<Texture> GetTextureFromUrl(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => GetTexture(url, cacheGroup, success, failed);

    public FileLoad<Texture> GetTextureFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => GetTexture(OnCdn(assetAddress), cacheGroup, success, failed, CdnRefusal);

    public FileLoad<byte[]> GetFileFromLocal(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => GetFile(LocalScheme + url, cacheGroup, success, failed);

    public FileLoad<byte[]> GetFileFromUrl(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => GetFile(url, cacheGroup, success, failed);

    public FileLoad<byte[]> GetFileFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => GetFile(OnCdn(assetAddress), cacheGroup, success, failed, CdnRefusal);

    protected override void OnDestroy() => _cache?.Finish();

    public void ClearCache()
    {
        Log.Warning("AssetsManager Cache cleared!");
        Log.Info(CachePath);
        Cache.Clear();
    }

    private FileLoad<AudioClip> GetAudioClip(
        string url,
        string group,
        AudioEncoding type,
        Action<AudioClip>? success,
        Action? failed,
        string? refusal = null
    )
    {
        Log.Info($"FilesLoader GetAudioClip {url}");
        var name = Path.GetFileName(url);
        return Fetch(
            new FileRequest<AudioClip>(
                "GetAudioClip",
                url,
                group,
                bytes => AudioClip.Decode(name, bytes, type),
                success,
                failed
            )
            {
                Refusal = refusal,
            }
        );
    }

    private FileLoad<Texture> GetTexture(
        string url,
        string group,
        Action<Texture>? success,
        Action? failed,
        string? refusal = null
    )
    {
        Log.Info($"FilesLoader GetTexture {url}");
        var name = Path.GetFileName(url);
        return Fetch(
            new FileRequest<Texture>(
                "GetTexture",
                url,
                group,
                bytes => Texture.Decode(name, bytes),
                success,
                failed
            )
            {
                Refusal = refusal,
            }
        );
    }

    private FileLoad<byte[]> GetFile(
        string url,
        string group,
        Action<byte[]>? success,
        Action? failed,
        string? refusal = null
    ) =>
        Fetch(
            new FileRequest<byte[]>("GetFile", url, group, bytes => bytes, success, failed)
            {
                Refusal = refusal,
            }
        );

    private FileLoad<T> Fetch<T>(FileRequest<T> request)
        where T : class
    {
        StartRoutine(request.Run(Cache));
        return request.Load;
    }

    /// <summary>
    /// The content server is only ever reached over the web: a prefix from a record or a remote value must not turn an
    /// address into a path on this machine.
    /// </summary>
    private string? CdnRefusal =>
        Uri.TryCreate(Config.cdnUrlPath, UriKind.Absolute, out var server)
        && server.Scheme is "http" or "https"
            ? null
            : $"the content server '{Config.cdnUrlPath}' is no http or https address";

    private string OnCdn(string address) => Config.cdnUrlPath + address;
}
