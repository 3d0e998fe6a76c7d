namespace Torvenna.Engine;

/// <summary>A text that the application ships as it is, such as a document in a format of its own.</summary>
public sealed class TextAsset(string name, string text) : Asset(name)
{
    public string Text { get; } = text;
}
