namespace Brenvik.Cache;

/// <summary>
/// Fetches clips, pictures and bytes from a local path, a full URL or an address under the content server, keeping
/// what it downloads in a cache. Each call both calls back and ends its operation, whose result is null on failure.
/// </summary>
public interface IFilesLoader
{
    FileLoad<AudioClip> GetAudioClipFromLocal(
        string url,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    );
    FileLoad<AudioClip> GetAudioClipFromUrl(
        string url,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    );
    FileLoad<AudioClip> GetAudioClipFromCdn(
        string assetAddress,
        string cacheGroup,
        AudioEncoding audioType,
        Action<AudioClip>? success = null,
        Action? failed = null
    );
    FileLoad<Texture> GetTextureFromLocal(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    );
    FileLoad<Texture> GetTextureFromUrl(
        string url,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    );
    FileLoad<Texture> GetTextureFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<Texture>? success = null,
        Action? failed = null
    );
    FileLoad<byte[]> GetFileFromLocal(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    );
    FileLoad<byte[]> GetFileFromUrl(
        string url,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    );
    FileLoad<byte[]> GetFileFromCdn(
        string assetAddress,
        string cacheGroup,
        Action<byte[]>? success = null,
        Action? failed = null
    );

    /// <summary>Deletes the cached files; the records of them age out by themselves.</summary>
    void ClearCache();
}
