using Brenvik;
using Brenvik.Skins;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The port's skins: a cell for each livery of the fleet, bought with coins or won on the way.</summary>
internal static class PortSkins
{
    public static SceneObject Build()
    {
        var cells = Ui.Grid("Cells", 3, new(SkinShopCell.Width, SkinShopCell.Height));
        var shop = new SkinsShop
        {
            _contentContainer = cells.Transform,
            _contentItemPrefab = Assets.Load<Template>(SkinShopCell.Address)!,
            _skinsGroupID = FleetSkins.GroupId,
        };
        return Ui.Layer(
            "Skins",
            Ui.Caption("Paint your guns, your fighter and your torpedo").Anchored(Anchor.Top, 0, Theme.Gap),
            cells.With(shop).Anchored(Anchor.Top, 0, 100)
        );
    }
}
