namespace Torvenna.Desktop;

/// <summary>Bakes each sky when it is first seen, and draws it behind everything else.</summary>
internal sealed class SkyPainter
{
    private const int SoftMapSize = 96;
    private const int Rings = 24;

    private readonly WorldKit _kit;
    private readonly ShaderProgram _baking;
    private readonly ShaderProgram _drawing;
    private readonly RadialMesh _dome;
    private readonly AssetCache<Sky, SkyMaps> _maps;

    public SkyPainter(WorldKit kit)
    {
        _kit = kit;
        _baking = kit.Program("screen.vert", "sky-bake.frag");
        _drawing = kit.Program("sky.vert", "picture.frag");
        _dome = kit.Own(
            new RadialMesh(kit.Gl, [new(0.01f, -1), .. Enumerable.Range(0, Rings + 1).Select(Ring)])
        );

        var sharpMapSize = kit.Device.IsSoftware ? 2048 : 4096;
        _maps = kit.Own(
            new AssetCache<Sky, SkyMaps>(_ =>
                new(Bake(sharpMapSize, isSharp: true), Bake(SoftMapSize, isSharp: false))
            )
        );
    }

    /// <summary>The scene block must already hold this sky's colours. May leave another surface bound.</summary>
    public SkyMaps MapsOf(Sky sky)
    {
        _maps.Sweep();
        return _maps[sky];
    }

    public void Draw(SkyMaps maps, in CameraView view)
    {
        _kit.BeginSolid(bothSides: true);
        _drawing.Use();
        maps.Sharp.Texture.Bind((int)Sampler.Picture);
        _dome.Draw(view);
    }

    // The rings crowd towards the horizon, where the clouds are.
    private static Vector2 Ring(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * MathF.Pow((float)index / Rings, 1.5f));
        return new(cos, sin);
    }

    private RenderTarget Bake(int size, bool isSharp)
    {
        var map = new RenderTarget(_kit.Gl, size, size);
        _baking.Use();
        _baking.Set("sharpDetail", isSharp ? 1f : 0f);
        _kit.Cover(map.Surface);
        return map;
    }
}
