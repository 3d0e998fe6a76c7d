/*
 * Builds the shop's card for the hourly bonus. Build creates the texts, the button and the
 * countdown, hands them to one HourlyBonusTakeButton and lays the same objects out in an offer
 * strip. The caller gets that component through take, or does without it by the overload.
 */
using Brenvik;
using Brenvik.Bonus;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>The free bonus: a button while it is ready, and the countdown otherwise.</summary>
public static class HourlyBonusCard
{
    public static SceneObject Build(out HourlyBonusTakeButton take)
    {
        // Made ahead of their labels, so that the same two instances go both into the card and
        // into take.
        var (time, amount) = (new UniversalText(), new UniversalText());
        var collect = Ui.Button("COLLECT", Theme.Positive, out var button).Stretched();
        var countdown = Ui.Row(
                "Countdown",
                Ui.Icon(Icons.Clock, 44).Tinted(Theme.Muted),
                Ui.Label("").Sized(190, 56).With(time)
            )
            .On(Panels.Well)
            .Spaced(10)
            .Stretched(new(0, 10));
        take = new()
        {
            placement = PLACE.Shop,
            TimerObject = countdown,
            Timer = time,
            CollectObject = collect,
            BonusValue = amount,
        };

        // It cannot sit on the button, which it hides.
        button.Clicked += take.OnButtonClick;
        return OfferStrip
            .Build(
                "Supply drop",
                Icons.Gift,
                Theme.Green,
                Ui.Label("").Tinted(Theme.Gold).With(amount),
                collect,
                countdown
            )
            .With(take);
    }

    public static SceneObject Build() => Build(out _);
}
