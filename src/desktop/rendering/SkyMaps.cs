namespace Torvenna.Desktop;

/// <summary>
/// A sky as painted once: for the dome, its light and, at half the size each way, its colour; and small and soft, for
/// the sea and its haze.
/// </summary>
internal sealed record SkyMaps(RenderTarget Light, RenderTarget Colour, RenderTarget Soft) : IDisposable
{
    public void Dispose()
    {
        Light.Dispose();
        Colour.Dispose();
        Soft.Dispose();
    }
}
