/*
 * Checks the backend that reports by HTTP request, using a loopback server to see what is sent,
 * and two placeholder backends that never start. The request tests wait with AwaitUntil for the
 * outcome itself, a count of requests or of logged errors, and not for a fixed span of game time.
 */
using Brenvik.Analytics;
using static Torvenna.Tests.Analytics.Backends;

namespace Torvenna.Tests.Analytics;

public sealed class MetricsBackendTests
{
    [Fact]
    public void Each_event_is_one_request_that_names_the_game_and_the_key_percent_encoded()
    {
        using var server = new LoopbackServer(_ => LoopbackReply.NotFound);
        using var app = Start(
            () => new BrenvikMetricsAnalyticServicePlatform { domain = server.Url },
            out var backend
        );
        // The expected request has only appid and eventid, which shows that parameters do not
        // travel.
        backend().Register("bv_btn_click", ("pr_content_id", "not sent"));
        // Spaces in the key become underscores and "&" becomes %26; left bare, it would end the
        // eventid value in the query.
        backend().Register("fish & chips");

        app.AwaitUntil(() => server.Requests.Count == 2);

        // Requests overlap, so they may arrive in either order.
        Assert.Equal(
            [
                "GET /input?appid=Torvenna%20GooglePlay&eventid=bv_btn_click",
                "GET /input?appid=Torvenna%20GooglePlay&eventid=fish_%26_chips",
            ],
            server.Requests.Select(request => $"{request.Method} {request.Target}").Order()
        );
    }

    [Fact]
    public void A_refused_connection_is_one_error_and_the_next_event_still_goes()
    {
        string closed;
        // The server is disposed before the app starts and only its address is kept, so nothing
        // listens there any more.
        using (var gone = new LoopbackServer(_ => new("")))
            closed = gone.Url;
        using var app = Start(
            () => new BrenvikMetricsAnalyticServicePlatform { domain = closed },
            out var backend
        );
        backend().Register("first");
        backend().Register("second");

        // Two errors for two events show that the first failure did not keep the second from being
        // tried.
        app.AwaitUntil(() => app.CountLogged("BrenvikMetricsAnalyticServicePlatform ") == 2);
        app.ExpectError("BrenvikMetricsAnalyticServicePlatform ");
    }

    [Theory]
    [InlineData(
        typeof(PartnerAnalyticServicePlatform),
        "Insert SDK_PARTNER scriptable symbol in project settings"
    )]
    [InlineData(
        typeof(BrenvikDataLakeAnalyticServicePlatform),
        "Insert SDK_BRENVIKDATALAKE scriptable symbol in project settings"
    )]
    public void A_placeholder_says_what_is_missing_and_tracks_nothing(Type kind, string error)
    {
        // The kind is known only at run time, so the backend is looked up by its base type, which
        // is unambiguous because the scene holds a single platform.
        using var app = Start(
            () => (AnalyticsServicePlatform)Activator.CreateInstance(kind)!,
            out var backend
        );
        backend().Register("bv_btn_click");
        app.Deliver(2);

        Assert.Equal((false, 1), (backend().IsInited, backend().QueuedCount));
        Assert.True(backend().CanTesterBeTracked());
        app.ExpectError(error);
    }
}
