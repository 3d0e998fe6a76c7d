namespace Torvenna.Desktop;

/// <summary>A sky as painted once: sharp for the dome, and small and soft for the sea and its haze.</summary>
internal sealed record SkyMaps(RenderTarget Sharp, RenderTarget Soft) : IDisposable
{
    public void Dispose()
    {
        Sharp.Dispose();
        Soft.Dispose();
    }
}
