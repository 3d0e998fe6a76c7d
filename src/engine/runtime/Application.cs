namespace Torvenna.Engine;

/// <summary>Facts about the running application, and its ways out to the desktop.</summary>
public static class Application
{
    /// <summary>Where a catalogue keeps the texture that a host shows as the window's icon.</summary>
    public const string IconAddress = "Icon";

    public const string ProductName = "Torvenna";
    public const string Identifier = "com.brenvik.torvenna";

    private static readonly PerRun<int> FrameRate = new();

    /// <summary>Three dotted numbers.</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>For files that can be fetched or made again.</summary>
    public static string CacheFolder => Path.Combine(DataFolder, "temporary");

    public static string DataFolder => Runtime.Current.Settings.DataFolder;
    public static bool IsEditor => Runtime.Current.Settings.IsEditor;
    public static bool IsDebugBuild => Runtime.Current.Settings.IsDebugBuild;
    public static bool IsQuitting => Runtime.Current.QuitRequested;

    /// <summary>The most pictures to draw a second; 0 or less follows the display. The logic keeps its own rate.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    /// <summary>Ends the run after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>Opens a web or mail link, and tells whether a program took it. Any other kind could start a program, so it is refused.</summary>
    public static bool OpenUrl(string? url)
    {
        if (
            Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto"
        )
            return Runtime.Current.Settings.Shell.OpenUrl(link);
        Log.Warning($"Application: only http, https and mailto links are opened, not '{url}'");
        return false;
    }

    /// <summary>Shows a folder in the desktop's file manager; a path that is not a folder is refused.</summary>
    public static void OpenFolder(string path)
    {
        if (Files.FolderExists(path))
            Runtime.Current.Settings.Shell.OpenUrl(new Uri(Path.GetFullPath(path)));
        else
            Log.Warning($"Application: '{path}' is no folder, so it is not opened");
    }

    public static void CopyToClipboard(string text) => Runtime.Current.Settings.Shell.CopyToClipboard(text);
}
