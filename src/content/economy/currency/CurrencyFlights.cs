using Brenvik;
using Brenvik.Currency;
using Brenvik.UI;

namespace Torvenna.Content;

/// <summary>Layers on which currency flies. Each fills its parent, and goes last in it to be drawn on top.</summary>
public static class CurrencyFlights
{
    /// <summary>Makes the screen twenty units high, which suits the flights' jumps and spreads.</summary>
    private const float UnitLength = Display.Height / 20f;

    private const float IconSide = 76;
    private const float SummarySeconds = 1.6f;

    /// <summary>For plain flights, of any currency.</summary>
    public static SceneObject Plain(out CurrencyFly fly) => Layer(picture: null, out fly);

    /// <summary>For rewards in one currency, with their "+N" summary at the centre.</summary>
    public static SceneObject Rewards(CURRENCY currency, Transform endPoint, out CurrencyFly fly)
    {
        var layer = Layer(CurrencyContent.IconOf(currency), out fly);
        var prize = Ui.Box("Prize").Sized(220);
        var count = new UniversalText();
        var swell = Ui.Column(
            "Swell",
            Ui.Showcase(null, 260, out var unused).With(prize),
            Ui.Headline("").Tinted(Theme.Gold).With(count)
        );
        unused.Enabled = false;
        var summary = Ui.Box("Summary", swell);

        var showing = new AnimationClip(SummarySeconds)
            .Pose(share => swell.Scaled(Ease.OutBack.At(Maths.Clamp01(6 * MathF.Min(share, 1 - share)))))
            .AtEnd(() => summary.SetActive(false));
        var animator = summary.Add(new Animator { Unscaled = true }.State("Showing", showing));

        (fly._rewardSum, fly._rewardSumIconContainer, fly._rewardSumCountText) = (
            summary,
            prize.Transform,
            count
        );
        fly._rewardFlyEndPoint = endPoint;
        fly._rewardFlyEndEvent += () => animator.Play("Showing");
        return layer.With(summary.Inactive());
    }

    private static SceneObject Layer(Sprite? picture, out CurrencyFly fly)
    {
        var layer = Ui.Layer("Flights").Untouchable();
        fly = new()
        {
            _currencyFlyPrefab = new("Flyer", () => Flyer(picture)),
            _currencyFlyContainer = layer.Transform,
            _unitLength = UnitLength,
        };
        return layer.With(fly);
    }

    private static SceneObject Flyer(Sprite? picture) =>
        Ui.Box(
                "Flyer",
                Ui.Picture(Panels.Glow).Sized(IconSide * 1.9f).Tinted(Theme.Gold.WithAlpha(0.35f)),
                picture is null ? null : Ui.Icon(picture, IconSide)
            )
            .Sized(IconSide);
}
