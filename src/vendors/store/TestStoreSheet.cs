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
            answered = true;
            answer();
        }

        StandInSheet? sheet = null;
        sheet = StandInSheet.Open(
            "Test store",
            "A test purchase in the local store. No money is taken and nothing leaves this machine.",
            onBack: () => Once(cancel),
            Plain.Fact("Product", product.Id),
            Plain.Fact("Price", product.LocalizedPriceString),
            Plain.Fact("Kind", $"{product.Type}"),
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
}
