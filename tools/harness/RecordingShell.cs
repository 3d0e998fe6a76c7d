namespace Torvenna.Harness;

/// <summary>A desktop that only notes what it was asked.</summary>
public sealed class RecordingShell : IShell
{
    public List<Uri> OpenedUrls { get; } = [];
    public string Clipboard { get; private set; } = "";

    /// <summary>Whether the desktop has programs that take links; without them every link is noted and refused.</summary>
    public bool HasPrograms { get; set; } = true;

    public bool OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return HasPrograms;
    }

    public void CopyToClipboard(string text) => Clipboard = text;
}
