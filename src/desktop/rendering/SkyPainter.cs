namespace Torvenna.Desktop;

/// <summary>Bakes each sky when it is first seen or asked for ahead, and draws it behind everything else.</summary>
internal sealed class SkyPainter : IDisposable
{
    private const int SoftMapSize = 96;
    private const int Rings = 24;

    private readonly WorldKit _kit;
    private readonly ShaderProgram _baking;
    private readonly ShaderProgram _splitting;
    private readonly ShaderProgram _drawing;
    private readonly RadialMesh _dome;
    private readonly int _sharpMapSize;
    private readonly AssetCache<Sky, SkyMaps> _maps;
    private readonly Dictionary<Sky, SkyPainting> _ahead = [];

    public SkyPainter(WorldKit kit)
    {
        _kit = kit;
        _baking = kit.Program("screen.vert", "sky-bake.frag");
        _splitting = kit.Program("screen.vert", "sky-split.frag");
        _drawing = kit.Program("sky.vert", "sky.frag");
        _dome = kit.Own(
            new RadialMesh(kit.Gl, [new(0.01f, -1), .. Enumerable.Range(0, Rings + 1).Select(Ring)])
        );
        _sharpMapSize = kit.Device.IsSoftware ? 2048 : 4096;
        _maps = kit.Own(
            new AssetCache<Sky, SkyMaps>(sky =>
                Split(_ahead.Remove(sky, out var painting) ? painting : Paint())
            )
        );
    }

    /// <summary>
    /// The scene block must already hold this sky's colours, unless it was painted ahead. May leave another surface
    /// bound.
    /// </summary>
    public SkyMaps MapsOf(Sky sky)
    {
        _maps.Sweep();
        return _maps[sky];
    }

    /// <summary>
    /// Starts painting a sky that has not been painted, and returns without waiting for the driver, which a split would
    /// wait for; <see cref="SplitPaintedAhead"/> finishes it. The scene block must hold its colours.
    /// </summary>
    public void PaintAhead(Sky sky)
    {
        if (!_maps.Holds(sky) && !_ahead.ContainsKey(sky))
            _ahead[sky] = Paint();
    }

    /// <summary>Splits a sky painted ahead that the driver has finished painting, if there is one; never waits for it.</summary>
    public void SplitPaintedAhead()
    {
        foreach (var (sky, painting) in _ahead)
        {
            if (!painting.Painted.IsPassed)
                continue;
            _ = _maps[sky];
            return;
        }
    }

    public void Draw(SkyMaps maps, in CameraView view)
    {
        _kit.BeginSolid(bothSides: true);
        _drawing.Use();
        maps.Light.Texture.Bind((int)Sampler.SkyLight);
        maps.Colour.Texture.Bind((int)Sampler.SkyColour);
        _dome.Draw(view);
    }

    public void Dispose()
    {
        foreach (var painting in _ahead.Values)
            painting.Dispose();
        _ahead.Clear();
    }

    // The rings crowd towards the horizon, where the clouds are.
    private static Vector2 Ring(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * MathF.Pow((float)index / Rings, 1.5f));
        return new(cos, sin);
    }

    private SkyPainting Paint()
    {
        var whole = Cover(_baking, _sharpMapSize, TexelLayout.Rgba, ("sharpDetail", 1f));
        var soft = Cover(_baking, SoftMapSize, TexelLayout.Rgba, ("sharpDetail", 0f));
        return new(whole, soft, new GlFence(_kit.Gl));
    }

    /// <summary>Keeps the sharp sky as light and colour, which take 6 bytes for the painting's 16, and lets it go.</summary>
    private SkyMaps Split(SkyPainting painting)
    {
        painting.Whole.Texture.Bind((int)Sampler.Picture);
        var light = Cover(_splitting, _sharpMapSize, TexelLayout.Red, ("makesColour", 0f));
        var colour = Cover(_splitting, _sharpMapSize / 2, TexelLayout.RedGreen, ("makesColour", 1f));
        painting.Whole.Dispose();
        painting.Painted.Dispose();
        return new(light, colour, painting.Soft);
    }

    /// <summary>A new square target of the given size, with the program run on every pixel of it.</summary>
    private RenderTarget Cover(
        ShaderProgram program,
        int size,
        TexelLayout layout,
        (string Name, float Value) uniform
    )
    {
        var target = new RenderTarget(_kit.Gl, size, size, layout: layout);
        program.Use();
        program.Set(uniform.Name, uniform.Value);
        _kit.Cover(target.Surface);
        return target;
    }
}
