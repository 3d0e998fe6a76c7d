/*
 * Opens the shop screen in a test app with the offline store and local promotions, and reads the
 * offers back as the price texts on show. Start builds the scene, waits for the store and hands
 * out the screen object. The tests then switch that object off and on to open the shop again, and
 * compare the prices in order. Both end by searching the app's warnings for cells that ran before
 * they had a product.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Shop;
using Torvenna.Content;
using Torvenna.Tests.Monetisation;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Wallets;

public sealed class ShopTests
{
    [Fact]
    public void The_shop_builds_its_categories_in_order_afresh_at_every_opening_and_hides_an_empty_sale()
    {
        using var app = Start(out var screen);
        var shop = screen.Get<Shop>()!;
        var purchases = 0;
        shop.ProductPurchasesSceneEvent += () => purchases++;
        app.RunFor(1);
        Assert.Equal(["$0.99", "$4.99", "$2.99", "$3.99 / month"], Prices(app));
        Assert.False(app.Shows("ON SALE"));

        // Switching the screen off and on is a new opening; four prices afterwards show that the
        // old cells were replaced, not added to.
        screen.SetActive(false);
        screen.SetActive(true);
        app.RunFor(1);
        Assert.Equal(4, Prices(app).Count);

        app.Click("$2.99");
        app.Click("Buy");
        app.RunFor(1);
        Assert.Equal(1, purchases);
        // The product bought for $2.99 is no longer offered, while the others keep their order.
        Assert.Equal(["$0.99", "$4.99", "$3.99 / month"], Prices(app));
        AssertCellsWereGivenTheirProductsInTime(app.Warnings);
    }

    [Fact]
    public void A_live_sale_heads_the_shop_with_its_first_product()
    {
        using var app = Start(out var screen);
        var popups = Service<Brenvik.UI.IPopupsManager>();
        Service<IPromoManager>().ShowPromo("weekend_sale");
        // Showing the promotion brings up a popup, which has to be closed before the shop is
        // looked at; the shop is then reopened to build the sale in.
        app.RunUntil(() => popups.IsPopupShowing(), 2);
        popups.CloseAllPopups();
        screen.SetActive(false);
        screen.SetActive(true);
        app.RunFor(1);
        Assert.True(app.Shows("ON SALE"));
        // $3.99 and $6.99 are new compared with an opening without a sale, and they stand before
        // the usual four.
        Assert.Equal(["$3.99", "$6.99", "$0.99", "$4.99", "$2.99", "$3.99 / month"], Prices(app));
        AssertCellsWereGivenTheirProductsInTime(app.Warnings);
    }

    /// <summary>A cell's parts that first run before it has its product say so.</summary>
    private static void AssertCellsWereGivenTheirProductsInTime(IEnumerable<string> warnings) =>
        Assert.DoesNotContain(warnings, warning => warning.Contains("configured correct"));

    private static List<string> Prices(TestApp app) => [.. app.Texts().Where(text => text.StartsWith('$'))];

    private static TestApp Start(out SceneObject screen)
    {
        // Filled in when the scene is built, so it can be handed out after Run but not before.
        SceneObject? made = null;
        var app = Run(
            GameContent.Catalog(),
            () =>
                [
                    Startup.WithWallet(new IapManagerOffline(), new PromoManagerLocal(), new ShopService()),
                    Ui.Canvas("Shop", 0, made = ShopTemplates.Screen(out _).Stretched()),
                ]
        );
        app.RunUntil(() => Service<IIapManager>().IsInitialised, 5);
        screen = made!;
        return app;
    }
}
