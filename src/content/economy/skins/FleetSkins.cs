using Brenvik.Skins;

namespace Torvenna.Content;

/// <summary>The skin group that paints the player's guns, fighter and torpedo, and the ids of what it paints.</summary>
public static class FleetSkins
{
    public const int GroupId = 0;

    public const string TwinGun = "TwinGun";
    public const string MachineGun = "MachineGun";
    public const string HeavyGun = "HeavyGun";
    public const string Fighter = "Fighter";
    public const string Torpedo = "Torpedo";

    /// <summary>A colour that stands for the skin in the shop.</summary>
    public const string Accent = "Accent";

    /// <summary>The typeface of the skin's name in the shop.</summary>
    public const string Lettering = "Lettering";

    /// <summary>Lets the active skin repaint a model's livery.</summary>
    public static void Dress(Livery livery, string itemId)
    {
        foreach (var renderer in livery.Renderers)
            renderer.Owner.Add(new ThemeMaterialBehaviour { id = itemId, _groupID = GroupId });
    }

    /// <summary>Where a skin's paint for one of the vehicles is found.</summary>
    public static string LiveryAddress(string skin, string itemId) => $"Liveries/{skin}/{itemId}";

    public static string IconAddress(string skin) => $"SkinIcons/{skin}";

    public static string LetteringAddress(string skin) => $"Lettering/{skin}";
}
