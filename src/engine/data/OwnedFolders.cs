using System.Collections.Concurrent;

namespace Torvenna.Engine;

/// <summary>The folders in which <see cref="Files"/> follows no link, each held for as long as somebody owns it.</summary>
internal static class OwnedFolders
{
    private static readonly StringComparison PathComparison = OperatingSystem.IsLinux()
        ? StringComparison.Ordinal
        : StringComparison.OrdinalIgnoreCase;

    private static readonly ConcurrentDictionary<string, int> Holders = new(
        OperatingSystem.IsLinux() ? StringComparer.Ordinal : StringComparer.OrdinalIgnoreCase
    );

    public static IDisposable Add(string folder)
    {
        var owned = Files.Normalised(folder);
        Holders.AddOrUpdate(owned, 1, (_, count) => count + 1);
        return new Handle(owned);
    }

    /// <summary>The deepest owned folder that holds the path, or null.</summary>
    public static string? Around(string fullPath)
    {
        string? found = null;
        foreach (var owned in Holders.Keys)
        {
            var holds =
                fullPath.Length > owned.Length
                && fullPath.StartsWith(owned, PathComparison)
                && Path.EndsInDirectorySeparator(fullPath[..(owned.Length + 1)]);
            if (holds && owned.Length > (found?.Length ?? 0))
                found = owned;
        }
        return found;
    }

    private sealed class Handle(string owned) : IDisposable
    {
        private int _isReleased;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _isReleased, 1) == 1)
                return;
            // The count can rise again between the two steps; then the folder simply stays owned.
            if (Holders.AddOrUpdate(owned, 0, (_, count) => count - 1) <= 0)
                Holders.TryRemove(new KeyValuePair<string, int>(owned, 0));
        }
    }
}
