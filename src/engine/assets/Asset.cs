namespace Torvenna.Engine;

/// <summary>Authored content that lives outside any scene and is shared by reference.</summary>
public abstract class Asset(string name = "")
{
    public string Name { get; set; } = name;

    public override string ToString() => Name;
}
