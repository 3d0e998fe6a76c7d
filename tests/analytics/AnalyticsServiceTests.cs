/*
 * Checks the analytics service from the report call to what each backend receives: merging of
 * parameters, waiting for loading, choice of backends from the store record, and the contents of
 * purchase and resource events. Most tests start an app with recording backends, report through
 * Reporter, let the app deliver, and then read the recorders. Delivery comes after the report, so
 * the recorders are read only once the app has run on. The tests of loading build their own app,
 * since they must act before the service has finished loading.
 */
using Brenvik;
using Brenvik.Analytics;
using Brenvik.Services;
using Brenvik.Vendors;
using Torvenna.Content;
using static Torvenna.Tests.Analytics.Reporting;

namespace Torvenna.Tests.Analytics;

public sealed class AnalyticsServiceTests
{
    /// <summary>
    /// The level is given three times, as 5 by the report, 7 as a general parameter and 99 by the
    /// caller, and 5 wins. The user id has no value of the report's own, so the general one beats
    /// the caller's 3, and its later setting, 2, replaces the earlier 1. Only "extra" is left to
    /// the caller.
    /// </summary>
    [Fact]
    public void Own_parameters_win_over_general_ones_and_those_over_the_callers_in_a_dictionary_for_each_backend()
    {
        using var app = Start(WithRecorders("A", "B"));
        Reporter.SetGeneralParameterToAllEvents("pr_user_id", 1);
        Reporter.SetGeneralParameterToAllEvents("pr_user_id", 2);
        Reporter.SetGeneralParameterToAllEvents("pr_level", 7);
        Dictionary<string, object> caller = new()
        {
            ["pr_level"] = 99,
            ["pr_user_id"] = 3,
            ["extra"] = "x",
        };

        Reporter.LevelOpened(5, "main", caller);
        app.Deliver(1);

        var (first, second) = (Recorder(0).Tracked.Single(), Recorder(1).Tracked.Single());
        Assert.Equal(
            ["pr_level=5", "pr_level_type=main", "pr_user_id=2", "extra=x"],
            first.Parameters.Select(pair => $"{pair.Key}={pair.Value}")
        );
        // Were the dictionary shared, a change made by one backend would show in the other's event
        // or in the caller's own data.
        Assert.NotSame(first.Parameters, second.Parameters);
        Assert.NotSame(caller, first.Parameters);
    }

    /// <summary>
    /// Both reports are made while the gate still holds up loading. The custom event is kept and
    /// sent afterwards, while the level report finds no backend yet, is warned about and is lost.
    /// </summary>
    [Fact]
    public void A_custom_event_waits_for_loading_and_comes_once_while_other_reports_reach_only_the_backends_there()
    {
        var gate = new LoadGate();
        using var app = new TestApp(
            WithRecorders("A")
                .AddScene(
                    "Test",
                    () =>
                        [
                            Startup.Entry(
                                Startup.Service(gate),
                                Startup.WaitWithoutEnd(),
                                Startup.Service(new AnalyticsService())
                            ),
                        ]
                ),
            "Test"
        );
        app.Step();
        Reporter.CustomEvent("early", 4);
        Reporter.LevelOpened(1, "main");
        Assert.Contains(
            "AnalyticsService not loaded yet. Use IAnalyticsManager.IsLoaded for check service loading status before tracking events.",
            app.Warnings
        );

        gate.Open();
        app.Deliver(3);

        Assert.Equal(["early"], Recorder(0).Keys);
        Assert.Equal("4", Recorder(0).Tracked[0].pr_amount);
    }

    [Fact]
    public void A_device_of_the_test_farm_loads_without_backends()
    {
        using var app = new TestApp(
            WithRecorders("A").AddScene("Test", () => [Startup.Service(new AnalyticsService())]),
            "Test"
        );
        // Set before the first step, so that it is in place when the service loads.
        Device.SystemSettings[AnalyticsService.TestLabSetting] = "true";
        app.Step();

        Reporter.CustomEvent("anything");
        // Loading must still complete, or whatever waits for the service would wait for ever.
        Assert.True(Reporter.IsLoaded);
        Assert.Empty(Reporter.Platforms);
    }

    /// <summary>
    /// The messages show that store 3 is GooglePlay. Its entries hold one empty list, one null at
    /// index 1 (counted from zero) and one object without a backend, and each fault gets its own
    /// error. Test/B is named in three entries but becomes a backend only once.
    /// </summary>
    [Fact]
    public void Faulty_store_entries_are_logged_and_the_rest_of_the_record_still_loads()
    {
        using var app = Start(
            WithStores(
                """
                { "Stores": [
                    { "Store": 3, "AnalyticsPlatformConfigPrefabs": [] },
                    { "Store": 3, "AnalyticsPlatformConfigPrefabs": ["Test/A", null, "Test/B"] },
                    { "Store": 2, "AnalyticsPlatformConfigPrefabs": ["Test/B"] },
                    { "Store": 3, "AnalyticsPlatformConfigPrefabs": ["Test/Empty", "Test/B"] } ] }
                """
            )
        );

        Assert.True(Reporter.IsLoaded);
        Assert.Equal(["A", "B"], Reporter.Platforms.Select(platform => platform.Owner.Name));
        app.ExpectError("AnalyticsService::Load - Store GooglePlay added but hasn't any config");
        app.ExpectError("AnalyticsService::Load - Store GooglePlay has an empty config at 1");
        app.ExpectError("AnalyticsService::Load - can't get component with analytics platform for Empty");
    }

    /// <summary>
    /// On a debug build the checkout and the success are held back, while the two failures still go
    /// out. The reason picks the event: UserCancelled gives bv_purchase_canceled, and
    /// PaymentDeclined gives bv_purchase_error. A blank placement is logged as an error on the
    /// debug build but does not stop the event.
    /// </summary>
    [Theory]
    [InlineData(false, "bv_purchase_checkout bv_purchase_success bv_purchase_error bv_purchase_canceled")]
    [InlineData(true, "bv_purchase_error bv_purchase_canceled")]
    public void A_testers_purchases_are_kept_from_backends_that_refuse_them(bool isDebugBuild, string keys)
    {
        using var app = Start(WithRecorders("A"), isDebugBuild);
        var product = new Product();

        Reporter.PurchaseInitiatedCheckout(product, PLACE.Shop);
        Reporter.PurchaseSuccess(product, PLACE.Shop, "receipt");
        Reporter.PurchaseFailed(product, PurchaseFailureReason.PaymentDeclined, PLACE.Shop);
        Reporter.PurchaseFailed(product, PurchaseFailureReason.UserCancelled, "");
        app.Deliver(4);

        Assert.Equal(keys, string.Join(' ', Recorder(0).Keys));
        Assert.All(Recorder(0).Tracked, tracked => Assert.Equal("EUR", tracked.pr_currency));
        if (isDebugBuild)
            app.ExpectError("AnalyticsService: PurchaseCanceled placement parameter must be not blank!");
    }

    /// <summary>
    /// A null currency gives a blank name rather than a failure.
    /// </summary>
    [Fact]
    public void Resources_carry_the_names_of_currency_and_placement_and_their_amounts_as_text()
    {
        using var app = Start(WithRecorders("A"));

        Reporter.ResourceAdd(null, 12, "chest", "Ads", PLACE.Shop, 40);
        Reporter.ResourceRemove(CURRENCY.Coins, 3, "skin", "Buy", PLACE.Promo, 37);
        app.Deliver(2);

        Assert.Equal(
            [
                "pr_amount=12 pr_currency= pr_content_id=chest pr_content_type=Ads pr_placement=Shop pr_balance_amount=40",
                "pr_amount=3 pr_currency=Coins pr_content_id=skin pr_content_type=Buy pr_placement=Promo pr_balance_amount=37",
            ],
            Recorder(0)
                .Tracked.Select(tracked =>
                    string.Join(' ', tracked.Parameters.Select(pair => $"{pair.Key}={pair.Value}"))
                )
        );
        // The joined text above looks the same for the number 12 and the text "12", so the type
        // needs a check of its own.
        Assert.All(Recorder(0).Tracked, tracked => Assert.IsType<string>(tracked.Parameters["pr_amount"]));
    }

    /// <summary>
    /// Holds up loading for as long as a test wants: Load returns without reporting completion, and
    /// only Open reports it.
    /// </summary>
    private sealed class LoadGate : Service
    {
        public override void Load() { }

        public void Open() => ServiceLoadingComplete();
    }

    /// <summary>
    /// Its currency is the one that the purchase test expects on every event delivered.
    /// </summary>
    private sealed class Product : IStoreProduct
    {
        public string Id => "gems";
        public string CurrencyCode => "EUR";
        public decimal Price => 1.99m;
    }
}
