namespace Torvenna.Content;

/// <summary>What the theme keeps at addresses.</summary>
public static class ThemeContent
{
    private const int IconSide = 128;

    public static void Register(Catalog catalog) =>
        catalog.Add(Application.IconAddress, () => Branding.Emblem.ToTexture(IconSide, IconSide));
}
