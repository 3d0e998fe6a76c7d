using Brenvik.Vendors;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>One backend's stand-in file, and the row that tells how much it holds and how much still waits.</summary>
/// <param name="backend">The name of the backend's object, as its template gives it.</param>
internal sealed class ArrivalFeed(string name, string backend, JsonLinesFile file, Color tone)
{
    public string Name => name;
    public string Backend => backend;
    public JsonLinesFile File => file;

    /// <summary>The tone as a text colour tag takes it.</summary>
    public string ToneTag => $"#{(int)(tone.R * 255):x2}{(int)(tone.G * 255):x2}{(int)(tone.B * 255):x2}";
    public Label? State { get; private set; }

    public SceneObject Row(out Label state)
    {
        var row = Ui.Row(
            name,
            Ui.Badge(name, tone).Wide(300),
            Ui.Label("", out state)
                .FontSize(34)
                .Aligned(Anchor.Left)
                .Wide(Theme.ContentWidth - 300 - Theme.Gap)
        );
        State = state;
        return row;
    }
}
