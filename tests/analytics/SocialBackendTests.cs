/*
 * Checks what FacebookAnalyticServicePlatform writes to SocialSdk.AppEvents: its own install and
 * launch events in one test, registered events and their standard counterparts in the other.
 */
using Brenvik.Analytics;
using Brenvik.Vendors;
using static Torvenna.Tests.Analytics.Backends;

namespace Torvenna.Tests.Analytics;

public sealed class SocialBackendTests
{
    [Fact]
    public void The_install_is_logged_once_and_a_launch_at_every_start_and_return()
    {
        using var app = Start(() => new FacebookAnalyticServicePlatform(), out var backend);
        app.Step(2);
        app.Runtime.SetPaused(true);
        app.Runtime.SetPaused(false);

        app.Restart();
        // Start called TryToInit only for the first backend; the fresh one after the restart needs
        // its own call. The three activations are thus the first start, the return from the pause
        // and this start.
        backend().TryToInit();
        app.Step(2);

        Assert.Equal(
            [
                "logEvent=fb_mobile_first_app_launch",
                "logEvent=fb_mobile_activate_app",
                "logEvent=fb_mobile_activate_app",
                "logEvent=fb_mobile_activate_app",
            ],
            Lines(SocialSdk.AppEvents, "logEvent")
        );
    }

    [Fact]
    public void Standard_events_follow_their_keyed_event_and_a_price_that_is_no_number_loses_the_checkout()
    {
        // With both launch events off, the file holds only what the registered events produce.
        using var app = Start(
            () => new FacebookAnalyticServicePlatform { TrackAppLaunch = false, TrackInstall = false },
            out var backend
        );
        app.Step(2);
        backend().Register("bv_achievement", ("pr_content_id", "ads"));
        // This event leaves no line at all, so the receipt does not reach the file.
        backend().Register("bv_purchase_success", ("pr_receipt", "secret"));
        // The keyed event is logged first, with a sum of 0 for "free"; the number format exception
        // then stops the standard checkout event.
        backend().Register("bv_purchase_checkout", ("pr_amount", "free"), ("pr_currency", "EUR"));
        app.Deliver(3);

        Assert.Equal(
            [
                "logEvent=bv_achievement valueToSum=0 parameters={pr_content_id:ads}",
                "logEvent=fb_mobile_achievement_unlocked valueToSum=0 parameters={fb_description:ads}",
                "logEvent=bv_purchase_checkout valueToSum=0 parameters={pr_amount:free,pr_currency:EUR}",
            ],
            Lines(SocialSdk.AppEvents, "logEvent")
        );
        app.ExpectError("AnalyticsServicePlatform track event Exception System.FormatException");
    }
}
