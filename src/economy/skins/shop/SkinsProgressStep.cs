namespace Brenvik.Skins;

/// <summary>A skin that a step of the player's progress grants.</summary>
public sealed class SkinsProgressStep
{
    public int StepID;
    public string UnlockedSkinName = "";
    public int UnlockedGroupID;
}
