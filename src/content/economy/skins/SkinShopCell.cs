/*
 * Builds one shop cell as a pressable tile of layers, then attaches a SkinsShopElement that holds
 * the parts that vary by skin: the emblem's loader, the themed glow, swatch and lettering, and one
 * object per status. The status objects are stacked in one box and start inactive, so none shows
 * until something activates it.
 */
using Brenvik.Skins;
using Brenvik.UI;
using static Brenvik.Skins.SkinsShopElement;

namespace Torvenna.Content;

/// <summary>A skins shop cell: the skin's emblem on a glow of its colour, its name in its own lettering, and what it takes to wear it.</summary>
public static class SkinShopCell
{
    public const string Address = "Skins/ShopCell";
    public const float Width = 316;
    public const float Height = 330;

    /// <summary>
    /// At this size an emblem's circle, of radius 44 in 100, is about 123 across, just wider than
    /// the swatch.
    /// </summary>
    private const float EmblemSide = 140;
    /// <summary>
    /// Measured down from the top of the cell. The glow shares this centre by its own numbers, -34
    /// + 260 / 2 = 96, so move both together.
    /// </summary>
    private const float EmblemCentre = 96;

    /// <summary>A little narrower than the disc of an emblem, which covers it.</summary>
    private const float SwatchSide = 118;

    public static SceneObject Build()
    {
        // Two behaviours with the same settings, since each is attached to a different picture;
        // both also go into _ovverideThemeElements.
        var glow = Accent();
        var swatch = Accent();
        var lettering = new ThemeFontBehavior { id = FleetSkins.Lettering, _groupID = FleetSkins.GroupId };
        var icon = new IconLoader();
        // Kept as an array because it is read twice, once to fill the Status box and once for
        // _statusObjects. A lazy sequence would build the badges anew on the second pass, and the
        // element would hold objects that aren't in the cell.
        var shown = new (STATUS Status, SceneObject Shows)[]
        {
            (STATUS.Active, Ui.Badge("IN USE", Theme.Green)),
            (STATUS.Unlocked, Ui.Badge("OWNED", Theme.Blue)),
            (STATUS.LockedCurrency, Tag(Icons.Coin, new SkinsShopElementPrice())),
            (STATUS.LockedVip, Tag(Icons.Crown, new UniversalText(), "VIP")),
            (STATUS.Locked, Tag(Icons.Lock, new SkinsShopElementLevel())),
        };
        return Ui.Pressable(
                "Skin",
                Panels.Tile,
                out _,
                Ui.Picture(Panels.Glow).Sized(260).Anchored(Anchor.Top, 0, -34).With(glow),
                // A skin not yet granted shows no emblem: a swatch of its colour stands in, under where the emblem goes.
                AtEmblem(Ui.Picture(Panels.Disc).With(swatch), SwatchSide),
                AtEmblem(Ui.Picture(Panels.Ring).Tinted(Theme.Night.WithAlpha(0.35f)), SwatchSide),
                AtEmblem(Ui.Icon(Icons.Anchor).Tinted(Theme.Night.WithAlpha(0.3f)), SwatchSide / 2),
                AtEmblem(Ui.Box("Emblem", icon), EmblemSide),
                Ui.Heading("")
                    .With(new SkinsShopElementName(), lettering)
                    .Sized(280, 60)
                    .Anchored(Anchor.Bottom, 0, 84),
                Ui.Box("Status", [.. shown.Select(entry => entry.Shows.Inactive())])
                    .Sized(280, 64)
                    .Anchored(Anchor.Bottom, 0, 18)
            )
            .Sized(Width, Height)
            .With(
                new SkinsShopElement
                {
                    _iconLoader = icon,
                    _ovverideThemeElements = [glow, swatch, lettering],
                    _statusObjects =
                    [
                        .. shown.Select(entry => new StatusObject
                        {
                            Status = entry.Status,
                            ShownObject = entry.Shows,
                        }),
                    ],
                }
            );
    }

    /// <summary>
    /// Takes off half the side so that things of any size share a centre: a side of 140 gives an
    /// offset of 26, 118 gives 37 and 59 gives 66.5, and each centre lands at 96.
    /// </summary>
    private static SceneObject AtEmblem(SceneObject thing, float side) =>
        thing.Sized(side).Anchored(Anchor.Top, 0, EmblemCentre - side / 2);

    private static ThemeColorBehaviour Accent() =>
        new() { id = FleetSkins.Accent, _groupID = FleetSkins.GroupId };

    /// <summary>
    /// The text component goes on the caption's label. Price and level tags start with an empty
    /// caption, while the VIP tag passes its fixed word with a plain UniversalText.
    /// </summary>
    private static SceneObject Tag(Sprite sprite, UniversalText text, string caption = "") =>
        Ui.Row("Tag", Ui.Icon(sprite, 56), Ui.Label(caption).With(text)).Spaced(10);
}
