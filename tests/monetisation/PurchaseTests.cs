/*
 * Runs the purchase manager against the test store and checks prices, ownership, failures and
 * receipts. Start returns once the manager is initialised, Buy requests a product and clicks an
 * answer on the store's sheet, and most tests then run for one second so that delivery and
 * confirmation can finish before they read Coins and Unfinished. The player begins with 100 coins
 * and coins_small adds 500, so 600 means exactly one grant. A restart brings the manager back
 * uninitialised, so a test must call Settle or run on before it relies on the store again.
 */
using Brenvik;
using Brenvik.Iap;
using Brenvik.Vendors;
using Torvenna.Tests.Wallets;
using static Torvenna.Tests.Monetisation.Purchases;
using static Torvenna.Tests.Wallets.Economy;

namespace Torvenna.Tests.Monetisation;

public sealed class PurchaseTests
{
    /// <summary>
    /// An id that the store does not know gives "$0" instead of an exception, and a subscription's
    /// price carries its period after a slash.
    /// </summary>
    [Theory]
    [InlineData("coins_small", "$0.99")]
    [InlineData("vip_month", "$3.99 / month")]
    [InlineData("unknown", "$0")]
    public void Prices_come_from_the_store_with_a_subscription_s_period(string productId, string price)
    {
        using var app = Start();
        Assert.Equal(price, Iap.GetProductPrice(productId));
    }

    /// <summary>
    /// For 3.99 against 6.99 the saving is 3.00 / 6.99, about 42.9%, yet the card shows 45%, so the
    /// shown figure is not the plain whole percent. Equal prices show "0%", while a zero on either
    /// side counts as unknown and leaves the text empty.
    /// </summary>
    [Theory]
    [InlineData(3.99f, 6.99f, "45%")]
    [InlineData(4f, 4f, "0%")]
    [InlineData(0f, 6.99f, "")]
    [InlineData(3.99f, 0f, "")]
    public void A_sale_shows_its_saving_only_when_both_prices_are_known(
        float price,
        float oldPrice,
        string shown
    )
    {
        // The invariant culture keeps the decimal point: on a machine that writes 3,99 the comma
        // would break the JSON.
        var prices = string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $$"""
            { "productConfigs": [
              { "productId": "sale", "priceManualUSD": {{price}}, "productIdOldPrice": "was" },
              { "productId": "was", "priceManualUSD": {{oldPrice}} }
            ] }
            """
        );
        using var app = Start(catalog =>
            catalog.AddRecord<IapManagerOfflineConfig>("ServiceConfigs/IapManagerOffline", prices)
        );
        SceneObject.Create(
            "Shop",
            new RectTransform(),
            new Canvas(),
            Torvenna.Content.ProductCard.Build("sale", "Sale", 900, out var button, out _)
        );
        app.Step(2);
        Assert.Equal(shown, button._percentText!.text);
    }

    [Fact]
    public void Before_the_store_starts_the_manual_price_shows_and_a_purchase_waits_for_it()
    {
        using var app = Start();
        // Start has already waited for the store, so only a restart without Settle gives a moment
        // when the manager exists but is not initialised.
        app.Restart();
        Assert.False(Iap.IsInitialised);
        Assert.Equal("$4.99", Iap.GetProductPrice("coins_big"));
        // The request is made before initialisation and never repeated, so the 3100 coins below,
        // 100 + 3000, prove that it was kept until the store could serve it.
        Iap.BuyProduct("coins_big", PLACE.Shop);
        app.Click("Buy");
        app.RunFor(1);
        Assert.Equal(3100, Coins);
    }

    [Fact]
    public void Owned_products_are_the_non_consumables_and_the_subscriptions_that_run()
    {
        using var app = Start();
        app.Buy("coins_small");
        app.Buy("no_ads");
        app.Buy("vip_month");
        app.RunFor(1);
        // IsProductPurchased asks about present ownership, so the consumable gives false here
        // although IsProductWasPurchased, which remembers a past purchase, gives true for it just
        // below.
        Assert.Equal(
            (false, true, true),
            (Iap.IsProductPurchased("coins_small"), Iap.IsProductPurchased("no_ads"), Iap.IsSubscribed())
        );
        Assert.True(Iap.IsProductWasPurchased("coins_small"));
        Assert.Equal((1600, 1), (Coins, Wallet.GetCurrency(CURRENCY.Noads)));

        // Six minutes are enough for the test store's subscription to run out, while the
        // non-consumable stays owned.
        app.RestartAfter(TimeSpan.FromMinutes(6));
        app.Settle();
        Assert.Equal((true, false), (Iap.IsProductPurchased("no_ads"), Iap.IsSubscribed()));

        // Renewing grants the subscription's goods no more.
        app.Buy("vip_month");
        app.RunFor(1);
        Assert.Equal((true, 1600), (Iap.IsSubscribed(), Coins));
    }

    [Fact]
    public void Ownership_survives_a_wipe_of_the_player_s_data()
    {
        using var app = Start();
        app.Buy("no_ads");
        app.RunFor(1);
        // The store keeps its ledger beside the data folder, not in it, so ownership comes back
        // from the store while the game's own record of the purchase is lost.
        app.Restart(() => Directory.Delete(app.DataFolder, recursive: true));
        app.Settle();
        Assert.True(Iap.IsProductPurchased("no_ads"));
        Assert.False(Iap.IsProductWasPurchased("no_ads"));
    }

    [Theory]
    [InlineData(PurchaseFailureReason.UserCancelled, "Cancel", false)]
    [InlineData(PurchaseFailureReason.PaymentDeclined, "Buy", true)]
    public void A_failed_purchase_takes_nothing_and_says_so(
        PurchaseFailureReason reason,
        string answer,
        bool isAnError
    )
    {
        using var app = Start();
        var failures = 0;
        Iap.PurchaseFailed += () => failures++;
        // A cancellation comes from the sheet's own button, but a declined payment needs its
        // reason set before the sheet is answered with "Buy".
        TestStore.NextFailure = answer == "Buy" ? reason : null;
        app.Buy("coins_small", answer);
        app.RunFor(1);
        Assert.Equal((100, 1, 0), (Coins, failures, Unfinished));
        Assert.True(app.Shows("Purchase failed"));
        Assert.True(app.HasLogged($"reason: {reason}"));
        if (isAnError)
            app.ExpectError($"reason: {reason}");
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_record_fails_as_others_do_and_the_next_one_works()
    {
        using var app = Start();
        var failures = 0;
        Iap.PurchaseFailed += () => failures++;
        var home = Path.GetDirectoryName(app.DataFolder)!;
        // A folder that takes the name of the ledger's temporary file keeps the store from writing
        // its ledger. Deleting it later without the recursive option works because it is empty.
        var blocker = Directory.CreateDirectory(Path.Combine(home, "test-store", "ledger.json.tmp"));
        app.Buy("coins_small");
        app.RunFor(1);
        Assert.False(app.Shows("Test store"));
        Assert.True(app.Shows("Purchase failed"));
        Assert.Equal((100, 1, 0), (Coins, failures, Unfinished));
        app.ExpectError("reason: PurchasingUnavailable");

        blocker.Delete();
        app.Buy("coins_small");
        app.RunFor(1);
        Assert.Equal((600, 0), (Coins, Unfinished));
    }

    [Fact]
    public void After_a_failed_start_a_purchase_fails_at_once()
    {
        using var app = Start();
        app.Restart(() => { });
        // Set after the restart and before any frame runs, so that it meets the new run's start
        // and not the one that Start has waited for.
        TestStore.StartFails = true;
        app.RunFor(2);
        app.ExpectError("IAPManager: Initializion failed! Reason: PurchasingUnavailable");
        var failures = 0;
        Iap.PurchaseFailed += () => failures++;
        Iap.BuyProduct("coins_small", PLACE.Shop);
        // No frame passes between the request and this check, so the failure must be raised inside
        // BuyProduct itself. A store that is still starting makes a purchase wait instead.
        Assert.Equal(1, failures);
    }

    [Fact]
    public void A_listener_that_throws_does_not_keep_the_purchase_from_being_confirmed()
    {
        using var app = Start();
        // The exception is thrown in the middle of the purchase's handling, yet the coins must be
        // granted, nothing may stay unfinished, and the fault must reach the log.
        Iap.PurchaseSuccess += _ => throw new InvalidOperationException("a listener's fault");
        app.Buy("coins_small");
        app.RunFor(1);
        Assert.Equal((600, 0), (Coins, Unfinished));
        app.ExpectError("a listener's fault");
    }

    /// <summary>
    /// A Google receipt needs a payload that parses, and even one with a "json" field alone is
    /// refused. An Apple payload is accepted as it stands, and an unknown store never is.
    /// </summary>
    [Theory]
    [InlineData("""{"Store":"GooglePlay"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":"not json"}""", false)]
    [InlineData("""{"Store":"GooglePlay","Payload":"{\"json\":\"{}\"}"}""", false)]
    [InlineData("""{"Store":"AppleAppStore","Payload":"anything"}""", true)]
    [InlineData("""{"Store":"Elsewhere","Payload":"anything"}""", false)]
    [InlineData("""not a receipt""", false)]
    public void Only_a_well_formed_receipt_can_be_read(string receipt, bool isReadable)
    {
        using var app = TestApp.Empty();
        Assert.Equal(isReadable, ReceiptReader.CanBeRead(receipt));
    }
}
