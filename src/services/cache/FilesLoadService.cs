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

    // The kinds of request, as the log names them.
    private const string Clips = "GetAudioClip";
    private const string Pictures = "GetTexture";
    private const string Bytes = "GetFile";

    private static readonly Func<string, byte[], Texture?> AsPicture = (name, bytes) =>
        Texture.Decode(name, bytes);
    private static readonly Func<string, byte[], byte[]?> AsBytes = (_, bytes) => bytes;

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
    ) => Fetch(Clips, LocalScheme + url, cacheGroup, AsClip(audioType), success, failed);

    public FileLoad<AudioClip> GetAudioClipFromUrl(
        string url,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    ) => Fetch(Clips, url, cacheGroup, AsClip(audioType), success, failed);

    public FileLoad<AudioClip> GetAudioClipFromCdn(
        string assetAddress,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    ) => Fetch(Clips, OnCdn(assetAddress), cacheGroup, AsClip(audioType), success, failed, CdnRefusal);

    public FileLoad<Texture> GetTextureFromLocal(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => Fetch(Pictures, LocalScheme + url, cacheGroup, AsPicture, success, failed);

    public FileLoad<Texture> GetTextureFromUrl(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => Fetch(Pictures, url, cacheGroup, AsPicture, success, failed);

    public FileLoad<Texture> GetTextureFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    ) => Fetch(Pictures, OnCdn(assetAddress), cacheGroup, AsPicture, success, failed, CdnRefusal);

    public FileLoad<byte[]> GetFileFromLocal(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => Fetch(Bytes, LocalScheme + url, cacheGroup, AsBytes, success, failed);

    public FileLoad<byte[]> GetFileFromUrl(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => Fetch(Bytes, url, cacheGroup, AsBytes, success, failed);

    public FileLoad<byte[]> GetFileFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    ) => Fetch(Bytes, OnCdn(assetAddress), cacheGroup, AsBytes, success, failed, CdnRefusal);

    protected override void OnDestroy() => _cache?.Finish();

    public void ClearCache()
    {
        Log.Warning("AssetsManager Cache cleared!");
        Log.Info(CachePath);
        Cache.Clear();
    }

    private static Func<string, byte[], AudioClip?> AsClip(AudioEncoding type) =>
        (name, bytes) => AudioClip.Decode(name, bytes, type);

    /// <param name="decode">Makes the content from the file's name and bytes; null when they hold none.</param>
    private FileLoad<T> Fetch<T>(
        string kind,
        string url,
        string group,
        Func<string, byte[], T?> decode,
        Action<T>? success,
        Action? failed,
        string? refusal = null
    )
        where T : class
    {
        Log.Info($"FilesLoader {kind} {url}");
        var name = Path.GetFileName(url);
        var request = new FileRequest<T>(kind, url, group, bytes => decode(name, bytes), success, failed)
        {
            Refusal = refusal,
        };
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
