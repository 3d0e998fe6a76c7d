/*
 * Drives one AppsFlyerAnalyticServicePlatform at a time, alone in a scene, and compares what it
 * leaves in AttributionTracker.Events with exact lines. Start builds the backend and calls
 * TryToInit, Register queues events, Deliver runs enough time for the queue to empty at one event
 * a second, and Lines reads the file back. Errors that a test provokes are claimed with
 * ExpectError once the time has run.
 */
using Brenvik.Analytics;
using Brenvik.Vendors;
using static Torvenna.Tests.Analytics.Backends;

namespace Torvenna.Tests.Analytics;

public sealed class AttributionBackendTests
{
    private const string DevKey = "dev-key-4711";
    private const string Signature = "c2lnbmVk";

    [Fact]
    public void Custom_events_carry_every_value_and_a_quantity_while_mapped_ones_carry_only_their_own()
    {
        using var app = Start(Backend, out var backend);
        backend().Register("bv_btn_click", ("pr_amount", "12"), ("pr_content_id", "next"));
        backend().Register("bv_scene_changed");
        backend().Register("bv_user_level", ("pr_level", 7), ("pr_content_id", "ignored"));
        backend()
            .Register(
                "bv_purchase_checkout",
                ("pr_amount", "1.99"),
                ("pr_currency", "EUR"),
                ("pr_content_id", "gems")
            );
        app.Deliver(4);

        // The quantity comes from pr_amount: "12" gives af_quantity:12, and no amount gives 0. The
        // two mapped events get no quantity, and the level event drops the pr_content_id it was
        // given.
        Assert.Equal(
            [
                "eventName=bv_btn_click values={pr_amount:12,pr_content_id:next,af_quantity:12}",
                "eventName=bv_scene_changed values={af_quantity:0}",
                "eventName=af_level_achieved values={af_level:7}",
                "eventName=af_initiated_checkout values={af_content_id:gems,af_price:1.99,af_currency:EUR}",
            ],
            Lines(AttributionTracker.Events, "eventName")
        );
        // Searches the raw text, because Lines would pass over a line that has no eventName and so
        // miss a key written there.
        Assert.DoesNotContain(DevKey, File.ReadAllText(AttributionTracker.Events.FilePath));
    }

    [Fact]
    public void A_purchase_is_handed_over_for_validation_and_its_signature_stays_off_the_disk()
    {
        using var app = Start(Backend, out var backend);
        // The receipt is JSON nested in strings: Payload holds a text that in turn holds the
        // purchase data and its signature.
        var payload = $$"""{"json":"{\"orderId\":\"1\"}","signature":"{{Signature}}"}""";
        var receipt = System.Text.Json.JsonSerializer.Serialize(new { Payload = payload });
        backend()
            .Register(
                "bv_purchase_success",
                ("pr_receipt", receipt),
                ("pr_amount", "1.99"),
                ("pr_currency", "EUR")
            );
        // This receipt cannot be parsed, so the event ends in the logged exception and adds no
        // second price line.
        backend().Register("bv_purchase_success", ("pr_receipt", "not json"));
        app.Deliver(2);

        Assert.Equal(
            ["price=1.99 currency=EUR hasPublicKey=True hasSignature=True hasPurchaseData=True values={}"],
            Lines(AttributionTracker.Events, "price")
        );
        Assert.DoesNotContain(Signature, File.ReadAllText(AttributionTracker.Events.FilePath));
        app.ExpectError("AnalyticsServicePlatform track event Exception");
    }

    [Fact]
    public void Without_a_licence_key_it_never_starts_and_keeps_what_it_is_given()
    {
        using var app = Start(
            () => new AppsFlyerAnalyticServicePlatform { AppsflyerDevKey = DevKey },
            out var backend
        );
        backend().Register("bv_btn_click");
        app.Deliver(2);

        Assert.False(backend().IsInited);
        // After 2.5 seconds a started backend would have handed the event over; here it still
        // waits in the queue.
        Assert.Equal(1, backend().QueuedCount);
        app.ExpectError("AppsFlyerAnalyticServicePlatform: GooglePublicKey is not setuped!");
        app.ExpectError("AppsFlyerAnalyticServicePlatform: appsflyer ValidateSettings error");
    }

    private static AppsFlyerAnalyticServicePlatform Backend() =>
        new() { AppsflyerDevKey = DevKey, GooglePublicKey = "licence" };
}
