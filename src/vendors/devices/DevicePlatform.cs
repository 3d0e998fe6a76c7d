namespace Brenvik.Vendors;

/// <summary>The kinds of device that per-platform settings are kept for.</summary>
public enum DevicePlatform
{
    Editor = 0,
    Android = 1,
    IPhone = 2,
    Windows = 3,
    MacOs = 4,
    Linux = 5,
}
