namespace Brenvik.Skins;

/// <summary>A skin of a group, by name.</summary>
public sealed class SkinId
{
    public string id = "";

    /// <summary>Not read: the name decides.</summary>
    public int skinId;

    public int groupID;
}
