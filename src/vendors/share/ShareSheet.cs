namespace Brenvik.Vendors;

/// <summary>
/// Stands in for the device's share sheet: a panel that shows what would be handed to another app, which can only be
/// copied here. Nothing is sent.
/// </summary>
public static class ShareSheet
{
    private const string Notice =
        "A phone would now offer its apps to share this with. Here it can only be copied.";

    private static readonly PerRun<List<string>> Shared = new(() => []);

    /// <summary>Everything handed to the sheet in this run, oldest first: texts as they are, files by their path.</summary>
    public static IReadOnlyList<string> History => Shared.Value;

    public static void ShareText(string text)
    {
        Shared.Value.Add(text);
        Open("Share", Plain.Fact("Text", text), Copy(text));
    }

    public static void ShareFile(string path)
    {
        Shared.Value.Add(path);
        var size = Files.Exists(path) ? $"{Files.Size(path):N0} bytes" : "missing";
        Open("Share a file", Plain.Fact(Path.GetFileName(path), size), Copy(path));
    }

    private static SceneObject Copy(string text) =>
        Plain.Button("Copy", () => Application.CopyToClipboard(text));

    private static void Open(string title, SceneObject what, SceneObject copy)
    {
        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            title,
            Notice,
            null,
            what,
            copy,
            Plain.Button("Done", () => sheet?.Close(), isMain: false)
        );
    }
}
