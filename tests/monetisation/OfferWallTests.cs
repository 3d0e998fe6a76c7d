/*
 * Follows an offer's reward from a platform adapter through OfferService to the wallet. Two tests
 * register a service record that names a template, from which the service gets its adapter; the
 * others use the sample scene or a catalogue without such a record. PayingWall completes an offer
 * at each opening, so the service's own decision to pay can be seen in the balance.
 */
using Brenvik;
using Brenvik.Offer;
using Torvenna.Content;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

public sealed class OfferWallTests
{
    [Theory]
    [InlineData(false, 300)]
    [InlineData(true, 100)]
    public void A_completed_offer_pays_unless_a_backend_grants_it(bool backendRewards, int coins)
    {
        var wall =
            $$"""{ "_useBackendRewards": {{(backendRewards ? "true" : "false")}}, "_stores": [{ "Store": 3, "OfferPlatformConfigPrefab": "Offers/Test" }] }""";
        // The template's address must equal OfferPlatformConfigPrefab in the record, as that text
        // is what links the two.
        var catalog = GameContent
            .Catalog()
            .AddTemplate("Offers/Test", () => new("Wall", new PayingWall()))
            .AddRecord<OfferServiceConfig>("ServiceConfigs/OfferService", wall);
        using var app = Run(catalog, () => [Startup.WithWallet(new OfferService())]);
        var offers = Service<IOfferService>();
        var told = new List<string>();
        offers.RewardEvent += (currency, amount) => told.Add($"{amount} {currency}");
        Assert.True(offers.IsOfferAvailable);

        offers.ShowOffersWindow(null, null, null);
        Assert.Equal(coins, Coins);
        // The event is raised in both cases; the flag decides about the coins alone, giving 100 +
        // 200 = 300 or an unchanged 100.
        Assert.Equal(["200 Coins"], told);
    }

    [Fact]
    public void The_adapter_built_without_its_sdk_warns_and_never_calls_back()
    {
        var wall = """{ "_stores": [{ "Store": 3, "OfferPlatformConfigPrefab": "Offers/Unbuilt" }] }""";
        var catalog = GameContent
            .Catalog()
            .AddTemplate("Offers/Unbuilt", () => new("Wall", new OfferPlatformFyber { _appID = "app" }))
            .AddRecord<OfferServiceConfig>("ServiceConfigs/OfferService", wall);
        using var app = Run(catalog, () => [Startup.WithWallet(new OfferService())]);
        var (called, coins) = (0, Coins);

        Service<IOfferService>().ShowOffersWindow(() => called++, () => called++, () => called++);
        app.RunFor(1);
        // Counted over the start and the opening together.
        Assert.Equal(2, app.Warnings.Count(line => line.Contains("add SDK_FYBER_OFFER symbol")));
        // One counter sits in all three callbacks, so 0 proves that none of them was called.
        Assert.Equal((0, coins), (called, Coins));
    }

    [Fact]
    public void The_sample_s_local_wall_pays_into_the_wallet()
    {
        using var app = TestApp.OpenSample("offer-wall");
        app.Click("OPEN THE OFFER WALL");
        app.Click("Complete");
        app.RunFor(0.5);
        Assert.Equal(300, Coins);
    }

    [Fact]
    public void Without_an_adapter_for_the_store_the_wall_is_unavailable_and_hides_its_banner()
    {
        using var app = Run(GameContent.Catalog(), () => [Startup.WithWallet(new OfferService())]);
        Assert.False(Service<IOfferService>().IsOfferAvailable);
        var banner = Scenes.Active.Add(new SceneObject("Banner", new OffersBannerDeactivator()));
        app.Step();
        Assert.False(banner.IsActiveSelf);
        // Without an adapter the call ends in a log line, and null callbacks are accepted.
        Service<IOfferService>().ShowOffersWindow(null, null, null);
        Assert.True(app.HasLogged("OfferService: no offerPlatform for this current Store GooglePlay"));
    }

    /// <summary>A wall whose every opening completes an offer.</summary>
    private sealed class PayingWall : Component, IOfferPlatform
    {
        public event Action<string, int>? RewardEvent;

        /// <summary>
        /// Ignores the flag, which leaves the choice whether to pay to OfferService.
        /// </summary>
        public void Init(bool useBackendRewards) { }

        /// <summary>
        /// Raises the reward inside the call and leaves the callbacks alone; with no subscriber
        /// nothing happens.
        /// </summary>
        public void ShowOffersWindow(Action? showCallback, Action? closeCallback, Action? errorCallback) =>
            RewardEvent?.Invoke("Coins", 200);
    }
}
