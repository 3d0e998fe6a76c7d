/*
 * Shows a purchase on a sheet and turns the response into a single call of buy or cancel. The
 * buttons go through Close, which answers and then closes the sheet, while going back only
 * answers; both pass through Once, where the first answer alone counts. The failure is only
 * displayed here, since TestStore looks it up again when Buy is answered.
 */
namespace Brenvik.Vendors;

/// <summary>The test store's question: buy the product or not. It takes no money.</summary>
internal static class TestStoreSheet
{
    public static void Open(StoreProduct product, PurchaseFailureReason? failure, Action buy, Action cancel)
    {
        var answered = false;
        void Once(Action answer)
        {
            if (answered)
                return;
            // Set before the call, so that an answer arriving during it is ignored; a second buy
            // would record a second purchase.
            answered = true;
            answer();
        }

        // Declared apart from its assignment because the callbacks passed to Open refer to it.
        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            "Test store",
            "A test purchase in the local store. No money is taken and nothing leaves this machine.",
            onBack: () => Once(cancel),
            Plain.Fact("Product", product.Title),
            Plain.Fact("Price", product.LocalizedPriceString),
            Plain.Fact("Kind", Kind(product)),
            failure is { } reason ? Plain.Fact("Will fail with", $"{reason}") : null,
            Plain.Row(
                Plain.Button("Cancel", () => Close(cancel), isMain: false),
                Plain.Button("Buy", () => Close(buy))
            )
        );

        void Close(Action answer)
        {
            Once(answer);
            sheet?.Close();
        }
    }

    private static string Kind(StoreProduct product) =>
        product.Type switch
        {
            ProductType.Consumable => "Used up; can be bought again",
            ProductType.NonConsumable => "Bought once, kept for good",
            _ => $"Subscription; renews every {Lasting(product.SubscriptionLength)} in this store",
        };

    /// <summary>
    /// Ten minutes gives "10 minutes", one gives "minute" to follow "every", and half a minute
    /// gives "30 seconds".
    /// </summary>
    private static string Lasting(TimeSpan length) =>
        length.TotalMinutes is var minutes and >= 1
            ? minutes == 1
                ? "minute"
                : $"{minutes:0.#} minutes"
            : $"{length.TotalSeconds:0} seconds";
}
