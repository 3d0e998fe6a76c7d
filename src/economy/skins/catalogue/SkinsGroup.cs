namespace Brenvik.Skins;

/// <summary>Elements that are skinned together, and the skins that dress them; one of them is active.</summary>
public sealed class SkinsGroup
{
    public List<ItemId> Ids = [];
    public List<Theme> Skins = [];
}
