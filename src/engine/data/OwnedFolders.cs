namespace Torvenna.Engine;

/// <summary>The folders in which <see cref="Files"/> follows no link, each held for as long as somebody owns it.</summary>
internal static class OwnedFolders
{
    private static readonly StringComparison PathComparison = OperatingSystem.IsLinux()
        ? StringComparison.Ordinal
        : StringComparison.OrdinalIgnoreCase;

    private static readonly Lock Changing = new();
    private static readonly Dictionary<string, int> Holders = new(
        StringComparer.FromComparison(PathComparison)
    );

    /// <summary>A copy for the readers, who may be on any thread, and who then need neither a lock nor a new list.</summary>
    private static volatile string[] _owned = [];

    public static IDisposable Add(string folder)
    {
        var owned = Files.Normalised(folder);
        lock (Changing)
        {
            Holders[owned] = Holders.GetValueOrDefault(owned) + 1;
            _owned = [.. Holders.Keys];
        }
        return new Handle(owned);
    }

    /// <summary>The deepest owned folder that holds the path, or null.</summary>
    public static string? Around(string fullPath)
    {
        string? found = null;
        foreach (var owned in _owned)
        {
            var holds =
                fullPath.Length > owned.Length
                && fullPath.StartsWith(owned, PathComparison)
                && Path.EndsInDirectorySeparator(fullPath.AsSpan(0, owned.Length + 1));
            if (holds && owned.Length > (found?.Length ?? 0))
                found = owned;
        }
        return found;
    }

    private static void Release(string owned)
    {
        lock (Changing)
        {
            if (--Holders[owned] > 0)
                return;
            Holders.Remove(owned);
            _owned = [.. Holders.Keys];
        }
    }

    private sealed class Handle(string owned) : IDisposable
    {
        private int _isReleased;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isReleased, 1) == 0)
                Release(owned);
        }
    }
}
