namespace Brenvik.Utils;

/// <summary>Opens web and mail links; any other kind is refused. Only a browser build would use the target.</summary>
public static class UrlUtils
{
    /// <summary>False if the link was refused or no program took it.</summary>
    public static bool OpenURL(string? url, string target = "") => Application.OpenUrl(url);

    public static void InternalUtilsWebGLProxyOpenURL(string? url, string target = "") =>
        OpenURL(url, target);
}
