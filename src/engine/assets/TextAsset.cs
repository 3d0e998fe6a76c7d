namespace Torvenna.Engine;

/// <summary>A text shipped as it is, such as a list with one entry a line.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}
