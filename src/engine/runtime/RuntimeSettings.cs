namespace Torvenna.Engine;

/// <summary>All that a host decides for a run.</summary>
public sealed record RuntimeSettings
{
    public required Catalog Catalog { get; init; }

    /// <summary>A folder that belongs to the application alone: some operations empty it.</summary>
    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>The same seed and the same input give the same game.</summary>
    public int Seed { get; init; } = Random.Shared.Next();

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Carries the run's HTTP requests in place of the network.</summary>
    public HttpMessageHandler? HttpHandler { get; init; }

    /// <summary>
    /// Each frame first waits for the work on workers begun before it, so that a run on a manual clock repeats exactly
    /// however busy the machine is. A window does not wait: there a slow job may end a few frames later.
    /// </summary>
    public bool WaitsForBackgroundWork { get; init; }

    /// <summary>
    /// After a scene is loaded, hands back what the managed heap no longer uses, when that is much. A player's machine
    /// has other programs to run; a test, which loads scenes by the thousand, need not pay for it.
    /// </summary>
    public bool ReturnsSpareMemory { get; init; }

    /// <summary>With <see cref="ReturnsSpareMemory"/>: has the native allocator hand back the room it keeps free, where the platform can.</summary>
    public Action? ReturnNativeSpare { get; init; }

    public bool IsEditor { get; init; }
    public bool IsDebugBuild { get; init; }
}
