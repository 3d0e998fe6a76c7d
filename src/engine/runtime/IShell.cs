namespace Torvenna.Engine;

/// <summary>What the application may ask of the desktop around it.</summary>
public interface IShell
{
    void OpenUrl(Uri url);

    void CopyToClipboard(string text);
}
