namespace Brenvik.Utils;

/// <summary>Sharing on a platform that this build does not target, so it does nothing.</summary>
public static class UWPUtils
{
    public static void Share(string shareText, string imagePath, string url, string subject) { }
}
