using System.Globalization;
using System.Runtime.InteropServices;

namespace Torvenna.Engine;

/// <summary>Facts about the machine that the application runs on.</summary>
public static class Device
{
    private const string IdFileName = "device-id";

    private static readonly PerRun<string> InstallId = new(LoadOrMakeId);
    private static readonly PerRun<bool> Online = new(() => true);
    private static readonly PerRun<Dictionary<string, string>> Settings = new(() => []);

    /// <summary>32 hexadecimal digits, drawn at random for each install. It says nothing about the hardware.</summary>
    public static string Id => InstallId.Value;

    /// <summary>Draws and keeps a new id, so that nothing sent from now on can be joined to what was sent before.</summary>
    public static void RenewId() => InstallId.Value = MakeId();

    public static string Model => $"Desktop ({Architecture})";

    /// <summary>The processor, as in "x64" or "arm64".</summary>
    public static string Architecture => RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant();

    /// <summary>The family and its version, as in "Linux 6.8.0".</summary>
    public static string SystemName => $"{SystemFamily} {Environment.OSVersion.Version.ToString(3)}";

    /// <summary>"Windows", "Mac OS X" or "Linux".</summary>
    public static string SystemFamily =>
        OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "Mac OS X"
        : "Linux";

    /// <summary>The ISO 639-1 code of the user's language; English when the system names none.</summary>
    public static string Language =>
        CultureInfo.CurrentUICulture.Name is ""
            ? "en"
            : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>The ISO 3166 code of the user's country; empty when the system names none.</summary>
    public static string Region =>
        CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } country] ? country : "";

    /// <summary>
    /// Whether the outside services can be reached. Their stand-ins run on this machine and need no network, so it is
    /// true until a test or a sample plays an outage.
    /// </summary>
    public static bool IsOnline
    {
        get => Online.Value;
        set => Online.Value = value;
    }

    /// <summary>A phone's system settings by name. A desktop has none, until a test or a sample adds one.</summary>
    public static IDictionary<string, string> SystemSettings => Settings.Value;

    private static string IdPath => Path.Combine(Application.DataFolder, IdFileName);

    private static string LoadOrMakeId() =>
        Files.ReadOrSetAside(IdPath, text => Guid.ParseExact(text, "N").ToString("N")) ?? MakeId();

    /// <summary>An id that cannot be kept still serves this run; the next one draws another.</summary>
    private static string MakeId()
    {
        var id = Chance.NewId().ToString("N");
        try
        {
            Files.WriteText(IdPath, id);
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Log.Warning($"Device: the install id cannot be kept in {IdPath}: {error.Message}");
        }
        return id;
    }
}
