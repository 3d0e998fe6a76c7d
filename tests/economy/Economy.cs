/*
 * Starts a test app around a given catalog and scene, and gives the wallet tests short ways to
 * read, change and save balances. Run comes first, because the wallet and the other services are
 * looked up through the service locator. The restart helpers then reopen the same app, after a
 * lapse of calendar time or from a save file written for the test.
 */
using System.Text.Json.Nodes;
using Brenvik;
using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;
using Torvenna.Content;

namespace Torvenna.Tests.Wallets;

/// <summary>Runs services on the game's wallet, with records of a test's own.</summary>
internal static class Economy
{
    /// <summary>
    /// Looked up at each call, so nothing from before a restart is held on to.
    /// </summary>
    public static ICurrencyManager Wallet => Service<ICurrencyManager>();
    public static int Coins => Wallet.GetCurrency(CURRENCY.Coins);

    public static T Service<T>()
        where T : class => ServiceLocator.Get<T>()!;

    public static Catalog With<TConfig>(string service, string json)
        where TConfig : ServiceConfig =>
        GameContent.Catalog().AddRecord<TConfig>($"ServiceConfigs/{service}", json);

    public static TestApp Run(Catalog catalog, Func<IEnumerable<SceneObject>> build)
    {
        var app = new TestApp(catalog.AddScene("Test", build), "Test");
        app.Step(2);
        return app;
    }

    public static void Add(CURRENCY? currency, int amount) =>
        Wallet.AddCurrency(currency, amount, REASON.Ads, "item", PLACE.Shop);

    public static bool Spend(CURRENCY? currency, int amount) =>
        Wallet.RemoveCurrency(currency, amount, REASON.Buy, "item", PLACE.Shop);

    public static void Set(CURRENCY? currency, int balance) =>
        Wallet.SetCurrencyBalance(currency, balance, REASON.Cheat, "item", PLACE.Shop);

    public static void RestartAfter(this TestApp app, TimeSpan closedFor)
    {
        app.Restart(() => app.Calendar.Advance(closedFor));
        app.Step(2);
    }

    /// <summary>Starts again from a save file that holds only this entry.</summary>
    public static void RestartWithEntry(this TestApp app, string saveId, string json)
    {
        // The callback overwrites the whole save file, so balances and records saved earlier are
        // gone after this restart.
        var path = SaveManager.SaveFilePath;
        app.Restart(() => File.WriteAllText(path, $$"""{"{{saveId}}":{{json}}}"""));
        app.Step(2);
    }

    /// <summary>
    /// The id appears twice, as the entry and again as the key inside it: a record saved as "A" is
    /// written as {"A":{"A":{...}}}.
    /// </summary>
    public static void RestartWithRecord(this TestApp app, string saveId, object record) =>
        app.RestartWithEntry(
            saveId,
            new JsonObject { [saveId] = SaveManager.SaveKeyToJson(record) }.ToJsonString()
        );
}
