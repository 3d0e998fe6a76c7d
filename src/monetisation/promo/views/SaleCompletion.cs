namespace Brenvik.Promo;

/// <summary>
/// Completes a sale's promotion on the purchase of its first product, once for each purchase: a sale popup and a
/// shop banner of the same sale that hear of one purchase complete it once between them.
/// </summary>
internal static class SaleCompletion
{
    private static readonly PerRun<Dictionary<string, long>> CompletedAtFrame = new(() => []);

    public static bool IsFirstProduct(PromoConfig? config, string productId) =>
        config?.IapProducts is [var first, ..] && first == productId;

    public static void Complete(IPromoManager? promoManager, PromoConfig config)
    {
        var completed = CompletedAtFrame.Value;
        if (promoManager is null || completed.GetValueOrDefault(config.PromoID, -1) == Time.Frame)
            return;
        completed[config.PromoID] = Time.Frame;
        promoManager.CompletePromo(config);
    }
}
