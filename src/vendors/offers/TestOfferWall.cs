namespace Brenvik.Vendors;

/// <summary>
/// Stands in for an offer wall: a local sheet of made-up offers that are completed by a press. No advertiser is
/// involved and nobody is paid; the reward is the game's own currency.
/// </summary>
public static class TestOfferWall
{
    /// <summary>Shows the offers; <paramref name="completed"/> hears of each with its currency and amount.</summary>
    public static void Open(
        (string Task, string Currency, int Amount)[] offers,
        Action<string, int> completed,
        Action? closed
    )
    {
        StandInSheet? sheet = null;
        void Close()
        {
            sheet?.Close();
            closed?.Invoke();
        }

        SceneObject Offer((string Task, string Currency, int Amount) offer)
        {
            var face = Plain.Surface(Plain.Accent);
            var button = new Button { Face = face };
            button.Clicked += () => completed(offer.Currency, offer.Amount);
            var complete = Plain.Box(
                "Complete",
                260,
                96,
                face,
                button,
                Plain.Text("Complete", Font.Bold, 34, Color.White)
            );
            return Plain.Line($"{offer.Task}: {offer.Amount} {offer.Currency}", complete);
        }

        sheet = StandInSheet.Open(
            "Test offer wall",
            "Made-up offers of a local wall. Completing one takes a press; no advertiser is involved.",
            closed,
            [.. offers.Select(Offer), Plain.Button("Close", Close, isMain: false)]
        );
    }
}
