namespace Brenvik;

/// <summary>The stores that a build can be made for.</summary>
public enum STORE
{
    Unknown = 0,
    Facebook = 1,
    Appstore = 2,
    GooglePlay = 3,
    WindowsStore = 4,
    MacStore = 5,
    Amazon = 6,
    Huawei = 7,
    EditorWindows = 8,
    EditorMac = 9,
}
