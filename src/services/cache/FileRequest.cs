namespace Brenvik.Cache;

/// <summary>One load of the file cache: from the cache file if it decodes, else from its address.</summary>
internal sealed class FileRequest<T>(
    string kind,
    string url,
    string group,
    Func<byte[], T?> decode,
    Action<T>? success,
    Action? failed
)
    where T : class
{
    public const string LocalScheme = "file://";

    public FileLoad<T> Load { get; } = new();

    /// <summary>Why the request is refused before it starts; null for none.</summary>
    public string? Refusal { get; init; }

    private bool IsLocal => url.StartsWith(LocalScheme, StringComparison.Ordinal);

    public IEnumerator<Wait> Run(FilesCache cache)
    {
        if (Refusal is not null)
        {
            Fail(Refusal);
            yield break;
        }

        var cachePath = FilesCache.PathOf(url);
        if (!IsLocal && Files.Exists(cachePath))
        {
            T? cached = null;
            yield return Wait.For(cache.Read(() => cached = decode(Files.ReadBytes(cachePath))));
            // A null, from a failed read or decode, falls through to the download.
            if (cached is not null)
            {
                // A hit makes the URL the newest of its group, so it is evicted last.
                cache.Record(url, group);
                Succeed(cached);
                yield break;
            }
        }

        byte[] bytes = [];
        if (!IsLocal)
        {
            var call = Http.Get(url);
            yield return Wait.For(call);
            if (!call.Succeeded)
            {
                Fail(call.Error!);
                yield break;
            }
            bytes = call.Bytes;
        }

        T? content = null;
        var path = url[(IsLocal ? LocalScheme.Length : 0)..];
        var reading = BackgroundWork.Run(() => content = decode(IsLocal ? Files.ReadBytes(path) : bytes));
        yield return Wait.For(reading);
        if (content is null)
        {
            Fail(reading.Error ?? "the file does not decode");
            yield break;
        }

        // Written only after decoding, so bytes that do not decode are not cached.
        if (!IsLocal)
            cache.Write(url, group, bytes);
        Succeed(content);
    }

    /// <summary>A callback that throws ends the load with its exception.</summary>
    private void Succeed(T content)
    {
        try
        {
            success?.Invoke(content);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Load.Fail(error.Message);
            return;
        }
        Load.Succeed(content);
    }

    private void Fail(string reason)
    {
        Log.Error($"FilesLoader {kind} asset not founded: {url}");
        Log.Warning($"FilesLoader {kind} failed: {reason}");
        // A callback that throws is only logged, so the load still ends with the first reason.
        try
        {
            failed?.Invoke();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        Load.Fail(reason);
    }
}
