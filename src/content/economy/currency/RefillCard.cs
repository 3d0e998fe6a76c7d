/*
 * Lays out one tile with a clock, a time and an amount, and puts in the same row the
 * CurrencyRefillTimer that receives both texts.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>A line that tells when a currency is next refilled, and by how much.</summary>
public static class RefillCard
{
    public static SceneObject Build(CURRENCY currency)
    {
        // Made before the row because each text is used twice: attached to a label and handed to
        // the timer.
        var (time, amount) = (new UniversalText(), new UniversalText());
        // The timer's _timerObject is this amount label, not the whole row.
        var next = Ui.Label("").Tinted(Theme.Green).Aligned(Anchor.Right).Sized(260, 60).With(amount);
        return Ui.Row(
                "Refill",
                Ui.Icon(Icons.Clock, 60).Tinted(Theme.Muted),
                Ui.Heading("").Aligned(Anchor.Left).Growing().With(time),
                next,
                new CurrencyRefillTimer
                {
                    _currency = currency,
                    _timerObject = next,
                    _timerText = time,
                    _bonusValue = amount,
                    _timerPrefixLocalizationKey = "NextIn",
                }
            )
            .On(Panels.Tile)
            .Sized(Theme.ContentWidth, 124)
            .Padded(new(32, 0));
    }
}
