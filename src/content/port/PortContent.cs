namespace Torvenna.Content;

/// <summary>The port: the shop, the skins and the settings, on pages of one full-screen sheet.</summary>
public static class PortContent
{
    public const string Address = "Port";

    public const string ShopPage = "PortShop";
    public const string SkinsPage = "PortSkins";
    public const string SettingsPage = "PortSettings";

    public static void Register(Catalog catalog) =>
        catalog
            .AddTemplate(Address, PortSheet.Build)
            .AddPage(ShopPage, Icons.Cart, PortShop.Build)
            .AddPage(SkinsPage, Icons.Brush, PortSkins.Build)
            .AddPage(SettingsPage, Icons.Gear, PortSettings.Build);
}
