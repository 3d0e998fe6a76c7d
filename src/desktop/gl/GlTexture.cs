using Silk.NET.OpenGL;
using Texture = Torvenna.Engine.Texture;

namespace Torvenna.Desktop;

/// <summary>A texture in the graphics context: RGBA, unless it is drawn into with fewer channels.</summary>
public sealed class GlTexture : GlObject
{
    // A unit that no shader reads, so that making a texture in the middle of a pass disturbs nothing.
    private const int SetUpUnit = 15;

    /// <summary>The pixels cleared in one go: enough to be quick, few enough to leave nothing large behind.</summary>
    private const int ClearBandPixels = 64 * 1024;

    private readonly GL _gl;
    private readonly bool _hasMipmaps;
    private (int Width, int Height) _size;
    private int _version;

    public GlTexture(GL gl, TextureFilter filter = TextureFilter.Smooth, bool repeats = false)
    {
        _gl = gl;
        _hasMipmaps = filter is TextureFilter.Mipmapped or TextureFilter.CoarselyMipmapped;
        Handle = gl.GenTexture();
        Bind(SetUpUnit);

        var enlarging = filter == TextureFilter.Blocky ? GLEnum.Nearest : GLEnum.Linear;
        var amongMipmaps =
            filter == TextureFilter.Mipmapped ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        var wrap = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, enlarging);
        Set(TextureParameterName.TextureMinFilter, _hasMipmaps ? amongMipmaps : enlarging);
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public uint Handle { get; }

    public void Bind(int unit)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Changes a parameter; the texture must be the one bound last.</summary>
    public void Set(TextureParameterName parameter, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);

    /// <summary>Sizes and, given pixels, fills it; the texture must be the one bound last.</summary>
    public void Allocate(
        int width,
        int height,
        ReadOnlySpan<byte> pixels = default,
        TexelLayout layout = TexelLayout.Rgba
    )
    {
        _size = (width, height);
        Upload(_gl, 0, width, height, pixels, layout);
    }

    /// <summary>Sizes one level of the texture bound last and, given pixels in its layout, fills it.</summary>
    public static unsafe void Upload(
        GL gl,
        int level,
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        TexelLayout layout = TexelLayout.Rgba
    )
    {
        fixed (byte* first = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                level,
                layout.Stored(),
                (uint)width,
                (uint)height,
                0,
                layout.Given(),
                PixelType.UnsignedByte,
                first
            );
    }

    /// <summary>Uploads what has changed in the source; the texture must be the one bound last.</summary>
    public void CatchUpWith(Texture source)
    {
        if (source.IsOnlyDrawn)
        {
            TakeWritesOf(source);
            return;
        }
        var version = source.Version;
        if (_size != (source.Width, source.Height))
            Allocate(source.Width, source.Height, source.Pixels);
        else if (_version != version)
            UploadChangedRows(source);
        else
            return;

        _version = version;
        if (_hasMipmaps)
            MipChain.Fill(_gl, source.Pixels, source.Width, source.Height);
    }

    protected override void Delete() => _gl.DeleteTexture(Handle);

    /// <summary>Sends the writes that a texture keeps for its painter alone; it starts transparent.</summary>
    private void TakeWritesOf(Texture source)
    {
        if (_hasMipmaps)
            throw new InvalidOperationException(
                $"The texture {source.Name} keeps no pixels to make mipmaps of."
            );
        if (_size != (source.Width, source.Height))
            Clear(source.Width, source.Height);
        while (source.TakeUnsentBlock() is { } block)
            _gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                block.X,
                block.Y,
                (uint)block.Width,
                (uint)block.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)block.Pixels
            );
    }

    /// <summary>Sizes it and makes every pixel transparent, a band of rows at a time.</summary>
    private void Clear(int width, int height)
    {
        Allocate(width, height);
        var band = Math.Clamp(ClearBandPixels / width, 1, height);
        var clear = new byte[width * band * Texture.BytesPerPixel];
        for (var y = 0; y < height; y += band)
            _gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                y,
                (uint)width,
                (uint)Math.Min(band, height - y),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                (ReadOnlySpan<byte>)clear
            );
    }

    private void UploadChangedRows(Texture source)
    {
        var (first, count) = source.RowsChangedSince(_version);
        var rows = source.Pixels[(first * source.Width * Texture.BytesPerPixel)..];
        _gl.TexSubImage2D(
            TextureTarget.Texture2D,
            0,
            0,
            first,
            (uint)source.Width,
            (uint)count,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            rows
        );
    }
}
