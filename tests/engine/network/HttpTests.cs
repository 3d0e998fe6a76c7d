/*
 * Sends real requests to a small server on this machine and checks what the call object holds once
 * it is done. The server's callback picks the answer, and AwaitUntil keeps the app going until the
 * call has finished. Failures are read from Status and Error, not caught as exceptions.
 */
namespace Torvenna.Tests.Network;

public sealed class HttpTests
{
    [Fact]
    public void A_post_carries_its_body_and_headers_and_brings_back_the_answer()
    {
        using var server = new LoopbackServer(request => new([0xff, .. request.Body]));
        using var app = TestApp.Empty();
        // Routes the request for the made-up https host to the local server, so nothing leaves the
        // machine.
        Http.Handler = server.CatchAll();

        var call = Http.Post(
            "https://collect.example/v1?id=a%20b",
            "né",
            new Dictionary<string, string>
            {
                ["Content-Type"] = "application/json",
                ["Accept"] = "text/plain",
            }
        );
        app.AwaitUntil(() => call.IsDone);

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/v1?id=a%20b", "né"), (request.Method, request.Target, request.Text));
        Assert.Equal(
            ("application/json", "text/plain"),
            (request.Headers["Content-Type"], request.Headers["Accept"])
        );
        Assert.Equal((200, null), (call.Status, call.Error));
        // The byte 0xff is not valid UTF-8, so it survives only if the answer is kept as raw
        // bytes.
        Assert.Equal([0xff, .. "né"u8], call.Bytes);
    }

    [Theory]
    [InlineData("{0}/refused", 503, "503", "busy")]
    [InlineData("{0}/slow", 0, "timeout", "")]
    [InlineData("{0}/dropped", 0, "", "")]
    [InlineData("file:///etc/hosts", 0, "Not an http", "")]
    [InlineData("", 0, "Not an http", "")]
    public void Every_failure_is_a_status_and_an_error_text(string url, int status, string error, string body)
    {
        using var server = new LoopbackServer(request =>
            request.Path switch
            {
                "/refused" => new("busy", 503),
                "/slow" => new("") { Delay = TimeSpan.FromMinutes(1) },
                _ => throw new IOException(),
            }
        );
        using var app = TestApp.Empty();

        // The expected error doubles as the switch for the short limit: 0.1 s against an answer
        // delayed by a minute. Addresses without a placeholder pass through the formatting
        // unchanged.
        var call = Http.Get(string.Format(url, server.Url), timeoutSeconds: error is "timeout" ? 0.1f : 0);
        // Even an address that is refused outright finishes later, not within the call, so callers
        // see one order of events.
        Assert.False(call.IsDone);
        app.AwaitUntil(() => call.IsDone);

        Assert.Equal((status, body), (call.Status, call.Text));
        Assert.Contains(error, call.Error);
    }
}
