namespace Brenvik.Skins;

/// <summary>An element that every skin of a group dresses, and the kind of item that dresses it.</summary>
public sealed class ItemId
{
    public string id = "";
    public SkinType skinType;
}
