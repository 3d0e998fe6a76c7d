using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace BrenvikDL;

/// <summary>
/// Downloads the pictures of image-message campaigns into a size-limited folder of the temporary cache. Each is kept
/// under the hash of its address, so that two addresses never share a file.
/// </summary>
public sealed partial class ImageMessageStore
{
    private const string TextureName = "ImageMessageStore";
    private const string Owner = "Image message store";

    private readonly string cache = Path.Combine(Application.CacheFolder, "dravo", "image_messages");
    private readonly Component parent;
    private readonly Settings settings;

    /// <param name="parent">Runs the downloads.</param>
    public ImageMessageStore(Component parent, Settings settings)
    {
        (this.parent, this.settings) = (parent, settings);
        FileWork.Attempt(Owner, () => Files.CreateFolder(cache));
        if (Files.FolderExists(cache))
            Logger.LogInfo($"Created image message cache at {cache}");
        else
            Logger.LogWarning($"Failed to create image message cache at {cache}");
    }

    public bool Has(string url) => Files.Exists(PathOf(url));

    /// <summary>The stored picture, or null when it is missing or does not decode.</summary>
    public Texture? Get(string url)
    {
        try
        {
            return Has(url) ? Texture.Decode(TextureName, Files.ReadBytes(PathOf(url))) : null;
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            return null;
        }
    }

    /// <summary>The picture from the cache, or downloaded into it first; a download or decoding failure goes to onError.</summary>
    public IEnumerator<Wait> Get(string url, Action<Texture> onSuccess, Action<string> onError)
    {
        if (!Has(url))
        {
            string? failure = null;
            yield return Wait.For(Fetch(url, _ => { }, error => failure = error));
            if (failure is not null)
            {
                onError(failure);
                yield break;
            }
        }
        if (Get(url) is { } texture)
            onSuccess(texture);
        else
            onError($"The image at {url} cannot be decoded");
    }

    /// <summary>
    /// Downloads every missing picture, a few at a time, and reports once: the first error seen, or success when all
    /// are there. A full cache skips the rest.
    /// </summary>
    public IEnumerator<Wait> Prefetch(Action onSuccess, Action<string> onError, IReadOnlyList<string> urls)
    {
        if (urls.Count == 0)
        {
            onSuccess();
            yield break;
        }
        if (IsFull())
        {
            Logger.LogInfo("Not attempting image pre-fetch - cache is already full");
            onSuccess();
            yield break;
        }

        var most = settings.MaxConcurrentImageCacheFetches < 1 ? 5 : settings.MaxConcurrentImageCacheFetches;
        var (downloading, downloaded) = (0, 0);
        string? error = null;
        foreach (var url in urls)
        {
            if (IsFull())
            {
                Logger.LogWarning("Did not attempt to download image message - Image Message cache is full");
                downloaded++;
                continue;
            }
            if (Has(url))
            {
                downloaded++;
                continue;
            }
            while (downloading > most)
                yield return Wait.Frame;
            downloading++;
            parent.StartRoutine(
                Fetch(
                    url,
                    _ => (downloaded, downloading) = (downloaded + 1, downloading - 1),
                    failure => (error, downloading) = (failure, downloading - 1)
                )
            );
        }

        while (true)
        {
            if (error is not null)
            {
                onError(error);
                yield break;
            }
            if (downloaded >= urls.Count)
            {
                onSuccess();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>Deletes the folder and every picture; the next download makes it again.</summary>
    public void Clear()
    {
        FileWork.Attempt(Owner, () => Files.DeleteFolder(cache));
    }

    /// <summary>The file of an address: its hash, with the extension of its last segment when that is plain.</summary>
    public static string GetName(string url)
    {
        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));
        var segment = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.AbsolutePath : url;
        var extension = Path.GetExtension(segment);
        return PlainExtension().IsMatch(extension) ? hash + extension.ToLowerInvariant() : hash;
    }

    private IEnumerator<Wait> Fetch(string url, Action<string> onSuccess, Action<string> onError)
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
        {
            onError($"Only http and https images are fetched, not {url}");
            yield break;
        }

        var call = Http.Get(url);
        yield return Wait.For(call);
        var path = PathOf(url);
        var error = call.Error;
        if (error is null)
        {
            try
            {
                Files.WriteBytes(path, call.Bytes);
            }
            catch (Exception failure) when (Files.IsFailure(failure))
            {
                error = failure.Message;
            }
        }
        if (error is null)
        {
            onSuccess(path);
            yield break;
        }
        Logger.LogWarning($"Failed to load resource {url} {error}");
        onError(error);
    }

    private bool IsFull() => Files.List(cache).Sum(Files.Size) >= (long)settings.ImageCacheLimitMB * 1048576;

    private string PathOf(string url) => Path.Combine(cache, GetName(url));

    [GeneratedRegex(@"^\.[A-Za-z0-9]{1,5}$")]
    private static partial Regex PlainExtension();
}
