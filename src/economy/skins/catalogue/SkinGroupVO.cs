namespace Brenvik.Skins;

/// <summary>A group's saved choice: its active skin and the skins that have been unlocked.</summary>
public sealed class SkinGroupVO
{
    public int GroupIndex;
    public int ActiveSkinIndex;
    public List<string> UnlockedSkins = [];

    public void UnlockSkin(string ID)
    {
        if (!UnlockedSkins.Contains(ID))
            UnlockedSkins.Add(ID);
    }
}
