using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvenna.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first, so that v = 0 is its top.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private byte[] _pixels;
    private int[] _rowVersions;

    /// <param name="pixels">Kept, not copied; without them the picture is transparent.</param>
    public Texture(string name, int width, int height, byte[]? pixels = null)
        : base(name)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(
            _pixels.Length,
            width * height * BytesPerPixel,
            nameof(pixels)
        );
        _rowVersions = new int[height];
        (Width, Height) = (width, height);
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public ReadOnlySpan<byte> Pixels => _pixels;
    public TextureFilter Filter { get; init; } = TextureFilter.Smooth;

    /// <summary>Whether the picture tiles; otherwise its edge stretches outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The picture in a PNG or JPEG file, or null when the bytes hold none.</summary>
    public static Texture? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        var layout = new SKImageInfo(
            codec.Info.Width,
            codec.Info.Height,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        return codec.GetPixels(layout, out var pixels) == SKCodecResult.Success
            ? new Texture(name, layout.Width, layout.Height, pixels) { Filter = TextureFilter.Mipmapped }
            : null;
    }

    /// <summary>Makes a picture by asking for the colour at each pixel's centre, given as (u, v).</summary>
    public static Texture Paint(
        string name,
        int width,
        int height,
        Func<Vector2, Color> colorAt,
        TextureFilter filter = TextureFilter.Mipmapped,
        bool repeats = false
    )
    {
        var texture = new Texture(name, width, height) { Filter = filter, Repeats = repeats };
        var pixels = MemoryMarshal.Cast<byte, uint>(texture._pixels.AsSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            var color = colorAt(new Vector2(i % width + 0.5f, i / width + 0.5f) / texture.Size);
            pixels[i] = color.Shaded(color.A).Packed();
        }
        return texture;
    }

    /// <summary>The opacity of the pixel at (u, v), from 0 to 1.</summary>
    public float AlphaAt(Vector2 uv)
    {
        var x = Math.Clamp((int)(uv.X * Width), 0, Width - 1);
        var y = Math.Clamp((int)(uv.Y * Height), 0, Height - 1);
        return _pixels[(y * Width + x) * BytesPerPixel + 3] / 255f;
    }

    /// <summary>Replaces a block of pixels, whose top-left corner is (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"The block does not fit into the texture {Name}.");

        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels
                .Slice(row * stride, stride)
                .CopyTo(_pixels.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        _rowVersions.AsSpan(y, height).Fill(++Version);
    }

    /// <summary>Adds transparent room to the right and below; every pixel keeps its place.</summary>
    public void Grow(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, Width);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, Height);
        var (oldPixels, oldWidth, oldHeight) = (_pixels, Width, Height);
        (_pixels, _rowVersions) = (new byte[width * height * BytesPerPixel], new int[height]);
        (Width, Height) = (width, height);
        Write(0, 0, oldWidth, oldHeight, oldPixels);
    }

    /// <summary>The band of rows that holds every write made after <paramref name="version"/>.</summary>
    public (int First, int Count) RowsChangedSince(int version)
    {
        var first = _rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        var last = _rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version);
        return first < 0 ? default : (first, last - first + 1);
    }
}
