/*
 * Maps each skin's name to the font of its shop title.
 */
namespace Torvenna.Content;

/// <summary>The typeface in which the shop writes each skin's name.</summary>
public static class SkinLettering
{
    /// <summary>
    /// Every skin in LiveryPalette.All needs a key here, spelled the same, because the indexer
    /// throws on a missing one.
    /// </summary>
    private static readonly Dictionary<string, Font> BySkin = new()
    {
        ["Standard"] = Font.Bold,
        ["Crimson"] = Font.Bold.Italic,
        ["Arctic"] = Font.SemiBold.Stretched("Arctic lettering", 1.14f),
        ["Tiger"] = Font.Bold.Stretched("Tiger lettering", 0.84f),
        ["Admiral"] = Font.Bold.Stretched("Admiral lettering", 1.2f),
    };

    public static Font Of(string skin) => BySkin[skin];
}
