/*
 * Registers the shop's default cell and its three categories, and builds the scrolling screen that
 * holds them. Screen gives the Shop component the scroll content as its container, and each
 * category gets a column of its own for its items.
 */
using Brenvik.Shop;

namespace Torvenna.Content;

/// <summary>The shop's categories and its default cell.</summary>
public static class ShopTemplates
{
    /// <summary>
    /// Serves both as the registered address and as the prefab name given to product categories, so
    /// the two cannot drift apart.
    /// </summary>
    public const string DefaultElement = "ShopElement/Default";

    /// <summary>Products stand as wide as the offers above them.</summary>
    public const float CardWidth = OfferStrip.Width;

    public static void Register(Catalog catalog) =>
        catalog
            .AddTemplate(DefaultElement, ProductCard.ShopElement)
            .AddTemplate("ShopCategory/Promo", () => Category("ON SALE", isPromo: true))
            .AddTemplate("ShopCategory/Coins", () => Category("COINS", isPromo: false))
            .AddTemplate("ShopCategory/Extras", () => Category("EXTRAS", isPromo: false));

    /// <summary>The shop itself: its categories stand one below the other and scroll.</summary>
    public static SceneObject Screen(out Shop shop)
    {
        var list = Ui.ScrollList("Categories", out var scroll);
        shop = new Shop { Container = scroll.Content };
        return list.With(shop);
    }

    private static SceneObject Category(string heading, bool isPromo)
    {
        var items = Ui.Column("Items").Spaced(Theme.Gap);
        // Typed as Component so that either kind can be attached by the same call. Only the
        // product category is told which cell to use.
        Component category = isPromo
            ? new ShopCategoryPromo { ContentContainer = items.Transform }
            : new ShopCategoryIaps
            {
                ContentContainer = items.Transform,
                DefaultElementPrefab = DefaultElement,
            };
        return Ui.Column("Category", Ui.Caption(heading).Tinted(Theme.Gold), items).Spaced(16).With(category);
    }
}
