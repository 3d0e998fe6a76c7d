namespace Torvenna.Engine;

/// <summary>What the application may ask of the desktop around it.</summary>
public interface IShell
{
    /// <summary>False if no program took the link.</summary>
    bool OpenUrl(Uri url);

    void CopyToClipboard(string text);
}
