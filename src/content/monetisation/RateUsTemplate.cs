/*
 * Assembles the rating popup and wires its controls to one RateUsPopup. A star's click passes its
 * number, 1 to 5, to StarChoised, while both closing steps lead to Rated. The popup is created
 * first because the click handlers capture it; its stars, steps and review label are filled in
 * before it is returned.
 */
using Brenvik.Rateus;

namespace Torvenna.Content;

/// <summary>The rate-the-app popup: five stars, then thanks and the store's review for a good rating, or a kind word for a poor one.</summary>
public static class RateUsTemplate
{
    public const string BehaviorAddress = "PromoBehavior/RateUs";

    private const int StarCount = 5;

    /// <summary>
    /// Used both for the popup's setting and for the first tint below, so that the two agree.
    /// </summary>
    private static Color Unchosen => Color.Hex(0x4a5392);

    public static SceneObject Popup()
    {
        var popup = new RateUsPopup
        {
            ChoisedStarColor = Theme.Gold,
            NotChoisedStarColor = Unchosen,
            ReviewTexts =
            [
                "Sorry to hear that.",
                "We will do better.",
                "Thanks, we keep working.",
                "Glad you like it!",
                "Wonderful, thank you!",
            ],
        };
        var stars = new Image[StarCount];
        var row = Ui.Row("Stars").Spaced(10);
        for (var i = 0; i < StarCount; i++)
        {
            // A copy for each pass, because the handlers would otherwise share i. The first star
            // passes 1 and the last 5; with i + 1 in the handler, each would pass 6 after the
            // loop.
            var star = i + 1;
            row.Add(
                Ui.Button($"Star {star}", Theme.Quiet, out _, Ui.Icon(Icons.Star, 96, out stars[i]))
                    .Sized(150)
                    .OnClick(() => popup.StarChoised(star))
            );
        }
        foreach (var star in stars)
            star.Color = Unchosen;
        popup.Stars = stars;

        var rate = new RateUsButton();
        rate.ClickedEvent += popup.Rated;
        // Order matters if steps are picked by position: the zero-size box holds index 1 and keeps
        // Good at 2 and Poor at 3.
        popup.Steps =
        [
            Ui.Column("Choose", Ui.Body("How do you like the game?"), row).Spaced(Theme.Gap),
            Ui.Box("Unused").Sized(0),
            Ui.Column("Good", Ui.Button("RATE US", Theme.Positive).Wide(Theme.ContentWidth).With(rate))
                .Spaced(Theme.Gap),
            Ui.Column("Poor", Ui.Button("CLOSE", Theme.Quiet, popup.Rated).Wide(Theme.ContentWidth))
                .Spaced(Theme.Gap),
        ];
        var review = Ui.Body("", out var reviewText);
        popup.ReviewText = reviewText;
        return PopupFrame.Card(
            popup,
            PopupFrame.Emblem(Icons.Star, Theme.Gold),
            Ui.Title("Rate Torvenna"),
            review,
            Ui.Column("Steps", popup.Steps).Spaced(0)
        );
    }
}
