using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torvenna.Engine;

/// <summary>A picture in memory: premultiplied RGBA bytes, top row first, so that v = 0 is its top.</summary>
public sealed class Texture : Asset
{
    public const int BytesPerPixel = 4;

    private readonly Queue<TextureBlock>? _unsent;
    private byte[]? _pixels;
    private int[] _rowVersions;

    /// <param name="pixels">Kept, not copied; without them the picture is transparent.</param>
    public Texture(string name, int width, int height, byte[]? pixels = null)
        : this(name, width, height, unsent: null)
    {
        _pixels = pixels ?? new byte[width * height * BytesPerPixel];
        ArgumentOutOfRangeException.ThrowIfNotEqual(
            _pixels.Length,
            width * height * BytesPerPixel,
            nameof(pixels)
        );
    }

    private Texture(string name, int width, int height, Queue<TextureBlock>? unsent)
        : base(name)
    {
        _unsent = unsent;
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _rowVersions = new int[height];
        (Width, Height) = (width, height);
    }

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Not kept by a picture that is only drawn, which hands its writes on instead.</summary>
    public ReadOnlySpan<byte> Pixels => Kept;

    /// <summary>Whether its writes wait in <see cref="TakeUnsentBlock"/>, in place of pixels kept in memory.</summary>
    public bool IsOnlyDrawn => _unsent is not null;

    public TextureFilter Filter { get; init; } = TextureFilter.Smooth;

    /// <summary>Whether the picture tiles; otherwise its edge stretches outwards.</summary>
    public bool Repeats { get; init; }

    /// <summary>Rises with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A transparent picture that keeps no pixels of its own: each write waits until the one painter that draws it
    /// takes it, so that a page of pictures costs its memory once, on the graphics card, and not twice.
    /// </summary>
    public static Texture OnlyDrawn(string name, int width, int height) =>
        new(name, width, height, unsent: new());

    /// <summary>The oldest write that the painter has not taken yet, or null when it has them all.</summary>
    public TextureBlock? TakeUnsentBlock() => _unsent?.TryDequeue(out var block) is true ? block : null;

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
        return Pixels[(y * Width + x) * BytesPerPixel + 3] / 255f;
    }

    /// <summary>Replaces a block of pixels, whose top-left corner is (x, y).</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException($"The block does not fit into the texture {Name}.");

        if (_unsent is not null)
        {
            _unsent.Enqueue(new(x, y, width, height, pixels.ToArray()));
            Version++;
            return;
        }
        var stride = width * BytesPerPixel;
        for (var row = 0; row < height; row++)
            pixels.Slice(row * stride, stride).CopyTo(Kept.AsSpan(((y + row) * Width + x) * BytesPerPixel));
        _rowVersions.AsSpan(y, height).Fill(++Version);
    }

    /// <summary>Adds transparent room to the right and below; every pixel keeps its place.</summary>
    public void Grow(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, Width);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, Height);
        var (oldPixels, oldWidth, oldHeight) = (Kept, Width, Height);
        (_pixels, _rowVersions) = (new byte[width * height * BytesPerPixel], new int[height]);
        (Width, Height) = (width, height);
        Write(0, 0, oldWidth, oldHeight, oldPixels);
    }

    private byte[] Kept =>
        _pixels ?? throw new InvalidOperationException($"The texture {Name} keeps no pixels.");

    /// <summary>The band of rows that holds every write made after <paramref name="version"/>.</summary>
    public (int First, int Count) RowsChangedSince(int version)
    {
        var first = _rowVersions.AsSpan().IndexOfAnyExceptInRange(0, version);
        var last = _rowVersions.AsSpan().LastIndexOfAnyExceptInRange(0, version);
        return first < 0 ? default : (first, last - first + 1);
    }
}
