/*
 * Runs a loopback server for the sample and lists its latest requests in the Received label.
 * OnCreate makes the server and then points Http.Handler at it, so only requests made after that
 * land here. OnFrame polls the server's list and rewrites the label when the count has changed,
 * with Describe reducing each request to one line. OnDestroy disposes of the server.
 */
using BrenvikDL;
using SkiaSharp;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Samples;

/// <summary>
/// Plays the collect, engage and image sides on a loopback server, which every request of this sample reaches, and
/// lists what it received.
/// </summary>
internal sealed class StandInEndpoint : Component
{
    private const int LinesShown = 7;
    private const string Offer = """{"parameters":{"offer":"Harbour pack","price":"1.99"}}""";

    public required Label Received;

    private LoopbackServer? _server;
    private int _shown;

    protected override void OnCreate()
    {
        var picture = Lighthouse();
        // The answer depends on how the Host header begins. An engage request gets the offer only
        // if its body holds the decision point exactly as written here, with no space after the
        // colon, and otherwise an empty object. Any other host, or none, gets an empty text.
        _server = new(request =>
            request.Headers.GetValueOrDefault("Host", "") switch
            {
                var host when host.StartsWith("images.", StringComparison.Ordinal) => new(picture),
                var host when host.StartsWith("engage.", StringComparison.Ordinal) => new(
                    request.Text.Contains("\"decisionPoint\":\"shopOffer\"") ? Offer : "{}"
                ),
                _ => new(""),
            }
        );
        Http.Handler = _server.CatchAll();
    }

    protected override void OnFrame()
    {
        if (_server is null || _server.Requests.Count == _shown)
            return;

        var requests = _server.Requests;
        _shown = requests.Count;
        Received.Text = string.Join('\n', requests.TakeLast(LinesShown).Select(Describe));
    }

    protected override void OnDestroy() => _server?.Dispose();

    private static string Describe(LoopbackRequest request)
    {
        var host = request.Headers.GetValueOrDefault("Host", "?").Split('.')[0];
        var body = JsonText.ReadObject(request.Text);
        // A batch with one levelComplete event reads "1 event: levelComplete". The count takes in
        // every entry, the names only those that are maps. A null body, or one with none of these
        // keys, falls back to the path.
        var what = body switch
        {
            { } batch when batch.GetValueOrDefault("eventList") is List<object?> events =>
                $"{events.Count} event{(events.Count == 1 ? "" : "s")}: {string.Join(", ", events.OfType<JsonMap>().Select(NameOf))}",
            { } single when single.ContainsKey("eventName") => NameOf(single),
            { } asked when asked.ContainsKey("decisionPoint") =>
                $"{asked["decisionPoint"]} ({asked["flavour"]})",
            _ => request.Path,
        };
        return $"<color=#8fd3ff>{request.Method} {host}</color>  {what}";
    }

    private static string NameOf(JsonMap document) => $"{document.GetValueOrDefault("eventName")}";

    /// <summary>The picture of an image message: a lighthouse at dusk.</summary>
    private static byte[] Lighthouse()
    {
        using var bitmap = new SKBitmap(160, 160);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        // Painted from back to front, so the order matters: the red stripes must follow the white
        // tower or it would cover them. The lamp's lowest point, 42 + 14 = 56, meets the top of
        // the tower.
        canvas.Clear(new SKColor(0x2a, 0x3a, 0x7a));
        paint.Color = new SKColor(0x1b, 0x6f, 0xa8);
        canvas.DrawRect(0, 120, 160, 40, paint);
        paint.Color = new SKColor(0xff, 0xd2, 0x4a);
        canvas.DrawCircle(80, 42, 14, paint);
        paint.Color = SKColors.White;
        canvas.DrawRect(66, 56, 28, 70, paint);
        paint.Color = new SKColor(0xe0, 0x30, 0x4f);
        canvas.DrawRect(66, 76, 28, 14, paint);
        canvas.DrawRect(66, 104, 28, 14, paint);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }
}
