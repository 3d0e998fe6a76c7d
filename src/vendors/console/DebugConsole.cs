namespace Brenvik.Vendors;

/// <summary>Stands in for the in-game debug console.</summary>
public static class DebugConsole
{
    private static readonly PerRun<bool> Enabled = new(() => Application.IsDebugBuild);

    /// <summary>Whether the console may be opened; at first, only in a debug build.</summary>
    public static bool IsEnabled
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }
}
