/*
 * Picks group B in the sample and waits until the analytics events show it.
 */
using Brenvik.Vendors;

namespace Torvenna.Tests.Samples;

public sealed class AnalyticsSampleTests
{
    [Fact]
    public void The_trial_s_tracker_reports_the_group_that_the_server_gives()
    {
        using var app = TestApp.OpenSample("analytics-events");
        app.RunFor(2);
        app.Click("GROUP B");

        // Both texts must stand in the same event line, so a trial event for another group does
        // not satisfy the wait.
        app.AwaitUntil(
            () =>
                ProductAnalytics
                    .Events.Read()
                    .Any(line =>
                        line.ToString() is var text
                        && text.Contains("trial_group")
                        && text.Contains("\"pr_content_id\":\"B\"")
                    ),
            withinSeconds: 20
        );
        Assert.True(app.Shows("The server puts this player in group B"));
    }
}
