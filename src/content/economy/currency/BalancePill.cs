using Brenvik;
using Brenvik.Currency;
using Brenvik.Managers.CurrencyIcons;

namespace Torvenna.Content;

/// <summary>A currency's icon and its balance, which jumps when it changes.</summary>
public static class BalancePill
{
    /// <param name="icon">Where flying icons should land.</param>
    public static SceneObject Build(CURRENCY currency, out Transform icon)
    {
        var picture = Ui.Icon(null, 68, out _).With(new CurrencySpriteLoader { _currency = currency });
        icon = picture.Transform;
        return Ui.Pill(
                $"{currency} balance",
                picture,
                Ui.Heading("0")
                    .Sized(170, 64)
                    .With(new CurrencyCountText { currency = currency }, new JumpOnChange())
            )
            .Padded(new(18, 0, 28, 0));
    }

    public static SceneObject Build(CURRENCY currency) => Build(currency, out _);
}
