using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The popup of a sale, and its banners on the main screen and in the shop.</summary>
public static class SaleTemplates
{
    public const string MainBannerAddress = "PromoBanner/Sale";
    public const string ShopBannerAddress = "ShopBanner/Sale";
    public const string BehaviorAddress = "PromoBehavior/Sale";

    /// <summary>A sale of up to that many products, with the time that it has left.</summary>
    public static SceneObject Popup(string title, string text, Sprite emblem, Color color, int products)
    {
        var popup = new SalePopup { CloseByBackgroundClick = false };
        var cards = Enumerable
            .Range(0, products)
            .Select(i => ProductCard.Build("", "", Theme.ContentWidth, out _, out _).Named($"Offer {i + 1}"))
            .ToArray();
        popup.ProductButtons = [.. cards.Select(card => card.GetInChildren<IAPProductButton>(true)!)];
        popup.SaleTimer = new PromoTimerText { textTag = "SaleEndsIn" };
        return PopupFrame.Card(
            popup,
            PopupFrame.Emblem(emblem, color),
            Ui.Title(title),
            Ui.Body(text),
            Ui.Label("").Tinted(Theme.Gold).With(popup.SaleTimer),
            Ui.Column("Offers", cards).Spaced(Theme.Gap)
        );
    }

    /// <summary>A banner that opens its promotion and counts down its time.</summary>
    public static SceneObject MainBanner()
    {
        var timer = new PromoTimerText { textTag = "SaleEndsIn" };
        return Ui.Button(
                "Sale",
                Theme.Premium,
                out _,
                Ui.Column("Text", Ui.Heading("WEEKEND SALE"), Ui.Caption("").Tinted(Theme.Night).With(timer))
                    .Spaced(2)
            )
            .Sized(Theme.ContentWidth, 170)
            .With(new PromoBannerButton { PromoTimer = timer });
    }

    /// <summary>The sale's first product in the shop, beside the button that opens the sale.</summary>
    public static SceneObject ShopBanner()
    {
        var open = MainBanner().Sized(ShopTemplates.CardWidth, 150);
        var card = ProductCard.Build("", "", ShopTemplates.CardWidth, out var button, out _);
        return Ui.Column("Sale banner", open, card)
            .Spaced(12)
            .With(
                new SaleBannerShop
                {
                    _promoBannerButton = open.Get<PromoBannerButton>(),
                    ProductButton = button,
                }
            );
    }
}
