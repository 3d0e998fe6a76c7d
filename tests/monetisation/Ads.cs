using Brenvik;
using Brenvik.Ads;
using Brenvik.Services;
using Torvenna.Content;
using Torvenna.Tests.Wallets;

namespace Torvenna.Tests.Monetisation;

/// <summary>Runs an ads manager on the game's catalogue over the local test network.</summary>
internal static class Ads
{
    public static IAdsManager Manager => Economy.Service<IAdsManager>();

    public static TestApp Start(Component? manager = null, Action<Catalog>? register = null)
    {
        var catalog = GameContent.Catalog();
        register?.Invoke(catalog);
        var app = Economy.Run(catalog, () => [Startup.WithWallet(manager ?? new AdsService())]);
        app.RunUntil(() => ServiceLocator.Get<IAdsManager>(true)?.IsAnyRewardedReady(PLACE.Shop) == true, 5);
        return app;
    }

    /// <summary>Runs the deprecated manager with a placement of each kind and no adapter, which a device of the test lab never looks for.</summary>
    public static TestApp StartWithoutAdapter(bool onTestDevice = false)
    {
        var manager = new AdsManager
        {
            _adsPlacesRewarded = [new() { Name = "Shop", Enabled = true }],
            _adsPlacesInterstitial = [new() { Name = "LevelRestart", Enabled = true }],
        };
        var app = new TestApp(
            GameContent.Catalog().AddScene("Test", () => [Startup.WithWallet(manager)]),
            "Test"
        );
        if (onTestDevice)
            Device.SystemSettings["firebase.test.lab"] = "true";
        app.Step(2);
        app.ExpectError("AdsManager is deprecated! Use AdsService instead");
        return app;
    }

    /// <summary>Watches the test ad to its end and closes it.</summary>
    public static void WatchToTheEnd(this TestApp app)
    {
        app.RunUntil(() => app.Shows("earned"), 1);
        app.RunUntil(() => !app.Shows("earned in"), 6);
        app.Click("Close ad");
        app.RunFor(0.5);
    }

    public static void CloseEarly(this TestApp app)
    {
        app.RunUntil(() => app.Shows("earned in"), 1);
        app.Click("Close ad");
        app.RunFor(0.5);
    }
}
