/*
 * Checks that FirebaseAnalyticServicePlatform holds its events until FirebaseDependencies.Status
 * is Available, then writes them in an exact order together with its own app_open and login.
 */
using Brenvik.Analytics;
using Brenvik.Utils;
using Brenvik.Vendors;
using static Torvenna.Tests.Analytics.Backends;

namespace Torvenna.Tests.Analytics;

public sealed class ProductAnalyticsBackendTests
{
    [Fact]
    public void Nothing_reaches_it_until_the_remote_services_are_ready_and_then_values_travel_as_text()
    {
        using var app = Start(() => new FirebaseAnalyticServicePlatform(), out var backend);
        backend().Register("bv_resources_add", ("pr_amount", "25"), ("pr_balance_amount", "40"));
        backend().Register("bv_btn_click");
        app.RunFor(3);
        // Three seconds would have delivered both events, so the empty file proves that they are
        // being held.
        Assert.Empty(ProductAnalytics.Events.Read());

        FirebaseDependencies.Status = FirebaseDependencies.Available;
        app.Deliver(2);
        // Pausing and resuming accounts for the second app_open, at the end of the list.
        app.Runtime.SetPaused(true);
        app.Runtime.SetPaused(false);

        // The amount is repeated as value, 25 here, and is 0 without one.
        Assert.Equal(
            [
                "name=bv_resources_add parameters={pr_amount:25,pr_balance_amount:40,value:25}",
                "name=app_open parameters={}",
                "name=login parameters={}",
                "name=bv_btn_click parameters={value:0}",
                "name=app_open parameters={}",
            ],
            Lines(ProductAnalytics.Events, "name")
        );
    }
}
