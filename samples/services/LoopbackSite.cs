using SkiaSharp;

namespace Torvenna.Samples;

/// <summary>A small web server on this machine, for as long as its object lives, that serves the sample's files.</summary>
public sealed class LoopbackSite : Component
{
    private static readonly byte[] Harbour = SampleFiles.Picture(
        SKEncodedImageFormat.Png,
        0xff6fb7e8,
        0xff2a5fa0
    );
    private static readonly byte[] Dusk = SampleFiles.Picture(
        SKEncodedImageFormat.Jpeg,
        0xfff7707a,
        0xff28307a
    );
    private static readonly byte[] Horn = SampleFiles.Horn();

    private LoopbackServer? _server;

    public string Url => _server!.Url;

    /// <summary>How many requests reached the server, so that a page can tell the cache from the network.</summary>
    public int Requests => _server?.Requests.Count ?? 0;

    protected override void OnCreate() =>
        _server = new(request =>
            request.Path switch
            {
                "/harbour.png" => new(Harbour) { Delay = TimeSpan.FromSeconds(0.4) },
                "/dusk.jpg" => new(Dusk) { Delay = TimeSpan.FromSeconds(0.4) },
                "/horn.wav" => new(Horn),
                _ => LoopbackReply.NotFound,
            }
        );

    protected override void OnDestroy() => _server?.Dispose();
}
