/*
 * Builds the product card used by the sale popup, the shop banner and the shop's cells. Build
 * creates the text components, hands them to an IAPProductButton and ties each to a visible label
 * through Reading. Two components on the panel then follow the button and labels each late frame:
 * ProductCardWords sets the title and the owned badge, and HidesEmptyTags hides blank labels. A
 * card may therefore be built without a product and receive one afterwards.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>One product on sale: what it grants, its tags, and its buy button with the price.</summary>
public static class ProductCard
{
    public const string CurrencyViewAddress = "IAP/CurrencyView";

    private const float Height = 250;
    private const float ButtonWidth = 280;

    /// <param name="productId">Empty for a card that is given its product later.</param>
    /// <param name="title">Empty to name the product by the term of its id.</param>
    /// <param name="goods">Filled by the button, whenever it is given its product.</param>
    public static SceneObject Build(
        string productId,
        string title,
        float width,
        out IAPProductButton button,
        out IAPProductGoodsList goods
    )
    {
        // These exist before their labels because the button takes them as fields; each gets its
        // label further down, through Reading.
        var (price, old, percent, bonus) = (
            new UniversalText(),
            new UniversalText(),
            new UniversalText(),
            new UniversalText()
        );
        var buy = Ui.Button("", Theme.Positive, out _, out var caption)
            .Sized(ButtonWidth, 130)
            .With(price.Reading(caption));

        // A subscription's price carries its period, which must still fit.
        caption.MinSize = 24;
        button = buy.Add(
            new IAPProductButton
            {
                productId = productId,
                Placement = PLACE.Shop,
                _priceText = price,
                _priceOldText = old,
                _percentText = percent,
                _bonusText = bonus,
            }
        );
        // The view template is loaded while the card is being built, so its address must already
        // be registered.
        goods = new IAPProductGoodsList { CurrencyViewPrefab = Assets.Load<Template>(CurrencyViewAddress)! };
        button.GoodList = goods;

        var percentTag = Ui.Badge("", Theme.Orange, out var percentLabel).With(percent.Reading(percentLabel));
        var bonusTag = Ui.Badge("", Theme.Violet, out var bonusLabel).With(bonus.Reading(bonusLabel));
        // This tag has fixed text and so is left out of the HidesEmptyTags list; its own component
        // is given the button instead.
        var firstTag = Ui.Badge("NEW", Theme.Teal).With(new IAPProductActiveBeforeBuy { iapButton = button });
        var oldTag = Ui.Caption("", out var oldLabel).Tinted(Theme.Muted).With(old.Reading(oldLabel));
        var left = Ui.Column(
                "About",
                Ui.Heading(title, out var titleLabel).Aligned(Anchor.Left),
                Ui.Row("Goods").Spaced(20).With(goods),
                Ui.Row("Tags", firstTag, percentTag, bonusTag)
            )
            .Spaced(10)
            .Anchored(Anchor.Left, 40);
        left.Require<ColumnLayout>().Align = Anchor.Left;
        // Starts hidden. ProductCardWords shows it when the product id is not empty and the buy
        // button's object is inactive, and hides it again otherwise. Sharing a column with the
        // button lets it stand in the button's place.
        var owned = Ui.Badge("OWNED", Theme.Blue).Inactive();
        var right = Ui.Column("Price", buy, owned, oldTag).Spaced(6).Anchored(Anchor.Right, 30);
        // Both watchers sit on the panel, not on the objects that they switch. With an empty title
        // NamesProduct is true and the title's own object stays hidden until a translated name
        // arrives; a title such as "Coins" is kept as given.
        return Ui.Panel(
                "Product",
                Panels.Tile,
                left,
                right,
                new ProductCardWords
                {
                    Button = button,
                    Title = titleLabel,
                    Owned = owned,
                    NamesProduct = title is "",
                },
                new HidesEmptyTags
                {
                    Tags =
                    [
                        (titleLabel, titleLabel.Owner),
                        (percentLabel, percentTag),
                        (bonusLabel, bonusTag),
                        (oldLabel, oldTag),
                    ],
                }
            )
            .Sized(width, Height);
    }

    /// <summary>A card that the shop gives its product.</summary>
    public static SceneObject ShopElement()
    {
        var card = Build("", "", ShopTemplates.CardWidth, out var button, out _);
        return card.With(new Brenvik.Shop.ShopElement { ProductButton = button });
    }

    /// <summary>
    /// Returns the same component, so that a text can be linked to its label and attached to an
    /// object in one expression.
    /// </summary>
    private static UniversalText Reading(this UniversalText text, Label label)
    {
        text._textUI = label;
        return text;
    }
}
