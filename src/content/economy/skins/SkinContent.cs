/*
 * Registers three configs and the shop cell, then walks the palettes and adds, for each skin, a
 * material per vehicle, an emblem and a font. All three go under addresses that FleetSkins
 * composes from the skin's name.
 */
using Brenvik.Skins;
using Brenvik.Skins.Config;

namespace Torvenna.Content;

/// <summary>The skin catalogue and its shop, the vehicles' paints, the skins' emblems and their lettering.</summary>
public static class SkinContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddRecord<SkinsManagerConfig>("ServiceConfigs/SkinsManager");
        catalog.AddRecord<SkinsShopServiceConfig>("ServiceConfigs/SkinsShopService");
        catalog.AddRecord<SkinsProgressUnlockerConfig>("ServiceConfigs/SkinsProgressUnlocker");
        catalog.AddTemplate(SkinShopCell.Address, SkinShopCell.Build);
        foreach (var palette in LiveryPalette.All)
        {
            foreach (var (itemId, paint) in palette.Paints)
                catalog.Add(
                    FleetSkins.LiveryAddress(palette.Skin, itemId),
                    () => new Material("Livery") { Color = paint }
                );
            // Made once per skin, outside the lambda, so every icon built from the template shares
            // one sprite.
            var emblem = SkinIcon.Of(palette);
            catalog.AddTemplate(FleetSkins.IconAddress(palette.Skin), () => Ui.Icon(emblem).Stretched());
            // The font is looked up during registration, so a palette without lettering fails here
            // and not when the shop opens.
            catalog.Add(FleetSkins.LetteringAddress(palette.Skin), SkinLettering.Of(palette.Skin));
        }
    }
}
