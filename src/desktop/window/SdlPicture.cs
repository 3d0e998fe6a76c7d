/*
 * Copies a texture's pixels into a new SDL surface and divides the alpha back out of the colours;
 * the surface lives until Dispose.
 */
using SDL;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>A copy of a texture in the form that SDL takes for icons and cursors.</summary>
internal readonly unsafe ref struct SdlPicture : IDisposable
{
    public SdlPicture(Texture texture)
    {
        Surface = SDL_CreateSurface(texture.Width, texture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        var pixels = new Span<byte>((void*)Surface->pixels, texture.Pixels.Length);
        texture.Pixels.CopyTo(pixels);
        for (var i = 0; i < pixels.Length; i += Texture.BytesPerPixel)
            UndoPremultiplying(pixels.Slice(i, 3), alpha: pixels[i + 3]);
    }

    public SDL_Surface* Surface { get; }

    public void Dispose() => SDL_DestroySurface(Surface);

    /// <summary>
    /// A channel of 64 at alpha 128 becomes 64 * 255 / 128 = 127. The floor of 1 avoids dividing by
    /// zero, and the cap keeps the result within a byte.
    /// </summary>
    private static void UndoPremultiplying(Span<byte> colour, byte alpha)
    {
        foreach (ref var channel in colour)
            channel = (byte)Math.Min(channel * 255 / Math.Max((int)alpha, 1), 255);
    }
}
