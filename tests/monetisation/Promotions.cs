using Brenvik.Iap;
using Brenvik.Promo;
using Brenvik.Services;
using Brenvik.UI;
using Torvenna.Content;
using Torvenna.Tests.Wallets;

namespace Torvenna.Tests.Monetisation;

/// <summary>Runs the promotion manager with promotions of a test's own, beside the wallet and the purchases.</summary>
internal static class Promotions
{
    public static IPromoManager Manager => Economy.Service<IPromoManager>();
    public static IPopupsManager Popups => Economy.Service<IPopupsManager>();

    /// <param name="promos">The JSON of the promotions' list.</param>
    public static TestApp Start(string promos, int maxShown = 3)
    {
        var catalog = GameContent
            .Catalog()
            .AddRecord<PromoManagerLocalConfig>(
                "ServiceConfigs/PromoManagerLocal",
                $$"""{ "MaxPromoShowCount": {{maxShown}}, "PromoConfigs": {{promos}} }"""
            );
        var app = Economy.Run(
            catalog,
            () => [Startup.WithWallet(new IapManagerOffline(), new PromoManagerLocal())]
        );
        app.RunUntil(() => Economy.Service<IIapManager>().IsInitialised, 5);

        // The install date reaches the file with the next save of any record, as a game's first change makes.
        Economy.Service<Brenvik.Saves.SaveManager>().Save(true);
        return app;
    }

    public static PromoConfig Promo(string id) => Manager.GetPromoConfigByID(id)!;

    public static bool CanShow(string id) => Manager.IsPromoCanBeShowed(Promo(id));

    /// <summary>A promotion of the sale's popup, with these settings besides.</summary>
    public static string Sale(string id, string settings = "") =>
        $$"""{ "PromoID": "{{id}}", "PopupID": "Sale", "Placements": ["Promo"], "IapProducts": ["coins_sale", "coins_big"] {{(settings is "" ? "" : ", " + settings)}} }""";
}
