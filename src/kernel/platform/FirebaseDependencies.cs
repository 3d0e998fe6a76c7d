namespace Brenvik.Utils;

/// <summary>
/// Whether the remote services (remote values, push messages, their analytics) may be used now. Everyone asks
/// <see cref="Status"/> before touching them: 0 allows it, any other value refuses for now.
/// </summary>
public sealed class FirebaseDependencies : Component
{
    public const int Available = 0;

    /// <summary>Still being checked; the state at the start of every run.</summary>
    public const int Updating = 6;

    private static readonly PerRun<Cell> Readiness = new(() => new());

    /// <summary>0 available; 1 to 7 disabled, invalid, missing, permission, update required, updating, other.</summary>
    public static int Status
    {
        get => Volatile.Read(ref Readiness.Value.Status);
        set => Volatile.Write(ref Readiness.Value.Status, value);
    }

    /// <summary>A desktop has no dependencies to fix, so they are there at once.</summary>
    protected override void OnCreate() => Status = Available;

    private sealed class Cell
    {
        public int Status = Updating;
    }
}
