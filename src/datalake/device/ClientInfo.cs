/*
 * Works out the facts that describe the device to the data service, such as platform, model,
 * system, time zone and locale. Each cached property reads its field in the shared Known object
 * and, while that is null, computes the value and stores it there. Helpers such as TypeOf,
 * SystemOf and OffsetText work from their arguments alone, and the properties feed them from
 * Device, Display and Time. Some values build on others: DeviceName falls back on DeviceModel, and
 * Locale starts with LanguageCode.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace BrenvikDL;

/// <summary>The device as events and engage requests describe it; each value is worked out once a run.</summary>
public static partial class ClientInfo
{
    private const int LongestText = 72;

    private static readonly PerRun<Known> Cache = new(() => new());

    /// <summary>
    /// The type names are qualified because this class has its own Platform and OperatingSystem
    /// properties, which would hide them.
    /// </summary>
    public static string Platform =>
        Cache.Value.platform ??=
            System.OperatingSystem.IsMacOS() ? BrenvikDL.Platform.MAC_CLIENT
            : System.OperatingSystem.IsWindows() || System.OperatingSystem.IsLinux()
                ? BrenvikDL.Platform.PC_CLIENT
            : BrenvikDL.Platform.UNKNOWN;

    public static string DeviceModel => Cache.Value.deviceModel ??= Trim(Device.Model, LongestText);

    /// <summary>
    /// The lookup needs the untrimmed model; only the fallback is cut to LongestText.
    /// </summary>
    public static string DeviceName =>
        Cache.Value.deviceName ??= DeviceNames.ByModel.GetValueOrDefault(Device.Model) ?? DeviceModel;

    /// <summary>
    /// The kind is fixed to Desktop, so TypeOf gives "PC" whatever the model and screen size.
    /// </summary>
    public static string DeviceType =>
        Cache.Value.deviceType ??= TypeOf(DeviceKind.Desktop, Device.Model, ScreenSizeInches());

    public static string OperatingSystem =>
        Cache.Value.operatingSystem ??= SystemOf(Device.SystemName, Device.Model);

    /// <summary>
    /// The first match counts, so "Windows 11 (10.0.22631)" gives "11". No match is stored as "",
    /// which is not null and so is not searched for again.
    /// </summary>
    public static string OperatingSystemVersion =>
        Cache.Value.operatingSystemVersion ??= VersionNumber().Match(Device.SystemName)
            is { Success: true } found
            ? found.Value
            : "";

    /// <summary>Only a phone's system build names its maker; a desktop has none.</summary>
    public static string? Manufacturer => null;

    /// <summary>
    /// The offset of the first read stays for the run, even if daylight saving time starts or ends
    /// meanwhile.
    /// </summary>
    public static string TimezoneOffset => Cache.Value.timezoneOffset ??= LocalOffset();

    /// <summary>The device names no country that the SDK may use.</summary>
    public static string? CountryCode => null;

    public static string LanguageCode => Cache.Value.languageCode ??= LanguageOf(Device.Language);

    /// <summary>
    /// CountryCode is null, so the result ends in "_ZZ", such as "en_ZZ".
    /// </summary>
    public static string Locale =>
        Cache.Value.locale ??= CountryCode is { } country
            ? $"{LanguageCode}_{country}"
            : $"{LanguageCode}_ZZ";

    /// <summary>The screen's diagonal.</summary>
    public static float ScreenSizeInches() => (Display.Size / Display.Dpi).Length();

    public static bool IsTablet(float diagonalInches) => diagonalInches > 6.0f;

    public static string Trim(string text, int most) => text.Length > most ? text[..most] : text;

    /// <summary>"PC", "CONSOLE", "MOBILE_PHONE", "TABLET" or "UNKNOWN"; a handheld's model or size tells which it is.</summary>
    public static string TypeOf(DeviceKind kind, string model, float diagonalInches) =>
        kind switch
        {
            DeviceKind.Desktop => "PC",
            DeviceKind.Console => "CONSOLE",
            DeviceKind.Handheld when model.StartsWith("iPhone", StringComparison.Ordinal) => "MOBILE_PHONE",
            DeviceKind.Handheld when model.StartsWith("iPad", StringComparison.Ordinal) => "TABLET",
            DeviceKind.Handheld => IsTablet(diagonalInches) ? "TABLET" : "MOBILE_PHONE",
            _ => "UNKNOWN",
        };

    /// <summary>The system's family from its description; an Android with an Amazon model is "FIREOS".</summary>
    public static string SystemOf(string systemText, string model)
    {
        var system = systemText.ToUpperInvariant();
        // The first match wins, so the order matters: a text with both "LINUX" and "ANDROID" gives
        // "LINUX".
        return system switch
        {
            _ when system.Contains("WINDOWS") => "WINDOWS",
            _ when system.Contains("OSX") || system.Contains("MAC") => "OSX",
            _ when system.Contains("IOS") || system.Contains("IPHONE") || system.Contains("IPAD") => "IOS",
            _ when system.Contains("LINUX") => "LINUX",
            _ when system.Contains("ANDROID") => model.ToUpperInvariant().Contains("AMAZON")
                ? "FIREOS"
                : "ANDROID",
            _ when system.Contains("BLACKBERRY") => "BLACKBERRY",
            _ => "UNKNOWN",
        };
    }

    /// <summary>The whole hours of the offset with their sign, such as +01, +00 or -05; minutes are dropped.</summary>
    public static string OffsetText(TimeSpan offset)
    {
        // The cast cuts towards zero: +05:45 gives 5, -03:30 gives -3, and -00:30 gives 0, which
        // is written as +00.
        var hours = (int)offset.TotalHours;
        // D2 writes the minus sign of a negative number itself, so only the plus is added here.
        return $"{(hours >= 0 ? "+" : "")}{hours.ToString("D2", CultureInfo.InvariantCulture)}";
    }

    private static string LocalOffset()
    {
        try
        {
            return OffsetText(Time.Zone.GetUtcOffset(Time.UtcNow));
        }
        catch (Exception error) when (error is ArgumentException or InvalidTimeZoneException)
        {
            Log.Warning("Failed to retrieve timezone offset");
            // Gives "+00", which EngageRequest can still parse as a number.
            return OffsetText(TimeSpan.Zero);
        }
    }

    [GeneratedRegex(@"[\d|\.]+")]
    private static partial Regex VersionNumber();

    /// <summary>
    /// Null marks a value not yet worked out, so a getter has to store something other than null to
    /// keep it.
    /// </summary>
    private sealed class Known
    {
        public string? platform;
        public string? deviceModel;
        public string? deviceName;
        public string? deviceType;
        public string? operatingSystem;
        public string? operatingSystemVersion;
        public string? timezoneOffset;
        public string? languageCode;
        public string? locale;
    }
}
