namespace Torvenna.Desktop;

/// <summary>A sky painted in full colour and not yet split, and its small soft map, which it keeps.</summary>
internal sealed record SkyPainting(RenderTarget Whole, RenderTarget Soft, GlFence Painted) : IDisposable
{
    public void Dispose()
    {
        Whole.Dispose();
        Soft.Dispose();
        Painted.Dispose();
    }
}
