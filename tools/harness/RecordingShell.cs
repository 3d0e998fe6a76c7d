namespace Torvenna.Harness;

/// <summary>A desktop that only notes what it was asked.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> OpenedUrls { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void OpenUrl(Uri url) => OpenedUrls.Add(url);

    public void CopyToClipboard(string text) => Clipboard = text;
}
