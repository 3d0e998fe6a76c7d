using System.Security.Cryptography;

namespace BrenvikDL;

/// <summary>Small helpers for addresses, folders, streams and loosely typed values.</summary>
public static class Utils
{
    /// <summary>Forces the https scheme onto an endpoint base.</summary>
    public static string FixURL(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        var lower = url.ToLowerInvariant();
        if (lower.StartsWith("https://", StringComparison.Ordinal))
            return url;
        if (!lower.StartsWith("http://", StringComparison.Ordinal))
            return "https://" + url;

        Logger.LogWarning($"Changing {url} to use HTTPS");
        return "https://" + url["http://".Length..];
    }

    /// <summary>Whether a file can be made in the folder, which is created if need be. It never throws.</summary>
    public static bool IsDirectoryWritable(string path)
    {
        try
        {
            Files.CreateFolder(path);
            var probe = Path.Combine(path, Path.GetRandomFileName());
            new FileStream(
                probe,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.None,
                bufferSize: 1
            ).Dispose();
            Files.Delete(probe);
            return true;
        }
        catch (Exception error) when (Files.IsFailure(error) || error is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>A file opened for reading and writing, made if missing; with no path, a stream in memory.</summary>
    public static Stream CreateStream(string? path)
    {
        if (path is null)
        {
            Logger.LogDebug("Creating memory based stream");
            return new MemoryStream();
        }
        Logger.LogDebug("Creating file based stream");
        return Files.Open(path);
    }

    public static byte[] ComputeMD5Hash(byte[] bytes) => MD5.HashData(bytes);

    /// <summary>The value under the key when it is there and of that type; otherwise the fallback.</summary>
    public static T GetOrDefault<T, K>(IReadOnlyDictionary<K, object?> dictionary, K key, T fallback) =>
        dictionary.TryGetValue(key, out var value) && value is T typed ? typed : fallback;
}
