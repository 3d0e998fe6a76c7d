/*
 * Sends a batch of nine events through one GameAnalyticsAnalyticServicePlatform and compares the
 * typed and design events it writes to GameplayAnalytics.Events. The events are all queued before
 * any time runs, and the expected lines stand in the order of sending. Eight of the nine yield a
 * line; the last fails while it is tracked and shows up as a logged error instead.
 */
using Brenvik.Analytics;
using Brenvik.Vendors;
using static Torvenna.Tests.Analytics.Backends;

namespace Torvenna.Tests.Analytics;

public sealed class GameplayBackendTests
{
    [Fact]
    public void Levels_resources_and_purchases_become_typed_events_and_the_rest_design_events_grouped_by_their_ids()
    {
        using var app = Start(() => new GameAnalyticsAnalyticServicePlatform(), out var backend);
        // Payload is itself JSON text, whose purchase data and signature account for hasReceipt
        // and hasSignature in the expected purchase line.
        var receipt = System.Text.Json.JsonSerializer.Serialize(
            new { Payload = """{"json":"{}","signature":"s"}""" }
        );
        (string, (string, object)[])[] sent =
        [
            ("bv_level_opened", [("pr_level", 3), ("pr_level_type", "main")]),
            ("bv_level_opened", [("pr_level", 4), ("pr_level_type", "side show.2")]),
            ("bv_user_level", [("pr_level", 7)]),
            ("bv_level_failed", [("pr_level", 2), ("pr_level_type", "main"), ("pr_level_score", 90)]),
            ("bv_purchase_error", [("pr_content_id", "gems"), ("pr_reason", "PaymentDeclined")]),
            (
                "bv_resources_remove",
                [
                    ("pr_amount", "5"),
                    ("pr_currency", "Coins"),
                    ("pr_content_type", "Buy"),
                    ("pr_content_id", "skin"),
                ]
            ),
            (
                "bv_purchase_success",
                [
                    ("pr_currency", "EUR"),
                    ("pr_amount", "1.99"),
                    ("pr_content_id", "gems"),
                    ("pr_placement", "Shop"),
                    ("pr_receipt", receipt),
                ]
            ),
            ("bv_btn_click", [("pr_content_id", "next")]),
            ("bv_purchase_success", [("pr_receipt", "{}")]),
        ];
        foreach (var (key, parameters) in sent)
            backend().Register(key, parameters);
        // Nine events at one a second need the 9.5 seconds that this runs.
        app.Deliver(sent.Length);

        // A design id joins the key and its parameters with colons, so level 3 of "main" becomes
        // bv_level_opened:main:3. The space and the dot in "side show.2" turn into underscores.
        // Skip(1) passes over the line that stands in the file before those of the sent events.
        Assert.Equal(
            [
                "id=bv_level_opened:main:3 value=3",
                "id=bv_level_opened:side_show_2:4 value=4",
                "id=bv_user_level value=7",
                "status=Fail progression1=main progression2=2 score=90",
                "id=bv_purchase_error:gems:PaymentDeclined",
                "flow=Sink currency=Coins amount=5 itemType=Buy itemId=skin",
                "currency=EUR cents=0 itemType=iap itemId=gems cartType=Shop hasReceipt=True hasSignature=True",
                "id=bv_btn_click value=0",
            ],
            Lines(GameplayAnalytics.Events).Skip(1)
        );
        // The last event brings only an empty receipt, without currency, amount or content id, and
        // a lookup of a missing key throws.
        app.ExpectError(
            "AnalyticsServicePlatform track event Exception System.Collections.Generic.KeyNotFoundException"
        );
    }
}
