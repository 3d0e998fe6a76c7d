using Brenvik;
using Brenvik.Iap;
using Brenvik.Vendors;
using Torvenna.Content;
using Torvenna.Tests.Wallets;

namespace Torvenna.Tests.Monetisation;

/// <summary>Runs the purchase manager on the game's catalogue, with the wallet and the popups under the loader.</summary>
internal static class Purchases
{
    public static IIapManager Iap => Economy.Service<IIapManager>();

    public static TestApp Start(Action<Catalog>? register = null)
    {
        var catalog = GameContent.Catalog();
        register?.Invoke(catalog);
        var app = Economy.Run(catalog, () => [Startup.WithWallet(new IapManagerOffline())]);
        app.RunUntil(() => Iap.IsInitialised, withinSeconds: 5);
        return app;
    }

    /// <summary>After a restart, once the store has started and delivered what it holds.</summary>
    public static void Settle(this TestApp app)
    {
        app.Step(2);
        app.RunUntil(() => Iap.IsInitialised, withinSeconds: 5);
        app.RunFor(2);
    }

    /// <summary>Asks for the product and answers the test store's sheet.</summary>
    public static void Buy(this TestApp app, string productId, string answer = "Buy")
    {
        Iap.BuyProduct(productId, PLACE.Shop);
        app.Click(answer);
    }

    public static int Unfinished => TestStore.Ledger.Unfinished.Count();
}
