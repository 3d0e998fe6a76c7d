namespace Brenvik.Vendors;

/// <summary>Tells which <see cref="DevicePlatform"/> the application runs on.</summary>
public static class DevicePlatforms
{
    public static DevicePlatform Current =>
        Application.IsEditor ? DevicePlatform.Editor
        : OperatingSystem.IsWindows() ? DevicePlatform.Windows
        : OperatingSystem.IsMacOS() ? DevicePlatform.MacOs
        : DevicePlatform.Linux;

    /// <summary>The phones, which have a vibration motor.</summary>
    public static bool HasVibration => Current is DevicePlatform.Android or DevicePlatform.IPhone;

    /// <summary>The Apple platforms, where purchases can be restored.</summary>
    public static bool IsApple => Current is DevicePlatform.IPhone or DevicePlatform.MacOs;
}
