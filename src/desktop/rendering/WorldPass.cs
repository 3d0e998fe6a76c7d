using Silk.NET.OpenGL;
using Texture = Torvenna.Engine.Texture;

namespace Torvenna.Desktop;

/// <summary>Draws what the current run's cameras see.</summary>
public sealed class WorldPass : IDisposable
{
    private static readonly Texture NoReflections = new("No reflections", 1, 1);

    private readonly DrawList _list = new();
    private readonly WorldKit _kit;
    private readonly SceneUniforms _uniforms;
    private readonly MeshCache _meshes;
    private readonly EdgeSmoother _smoother;
    private readonly ShadowMap _shadows;
    private readonly ModelPainter _models;
    private readonly SkyPainter _sky;
    private readonly SeaPainter _sea;
    private readonly FoamPainter _foam;
    private readonly EffectPainter _effects;
    private RenderTarget? _reflections;

    public WorldPass(GlDevice device)
    {
        _kit = new(device);
        _uniforms = _kit.Own(new SceneUniforms(device.Gl));
        _meshes = _kit.Own(new MeshCache(device.Gl));
        _smoother = _kit.Own(new EdgeSmoother(_kit));
        _shadows = _kit.Own(new ShadowMap(_kit, _meshes));
        _models = new(_kit, _meshes);
        _sky = _kit.Own(new SkyPainter(_kit));
        _sea = new(_kit);
        _foam = new(_kit);
        _effects = new(_kit);
    }

    /// <summary>Fills the surface and leaves it bound, with the depth, scissor and face tests and blending off.</summary>
    /// <param name="blend">The moment to draw: 0 is the step before the latest, 1 the latest.</param>
    public void Draw(Surface output, float blend)
    {
        if (output.IsEmpty)
            return;

        _meshes.Sweep();
        _kit.Gl.Enable(EnableCap.ScissorTest);
        var cameras = _list.CamerasInOrder();
        if (cameras.Count == 0)
            _kit.Clear(output, Color.Black);
        else
            Draw(cameras, output, blend);

        _kit.Gl.Disable(EnableCap.ScissorTest);
        _kit.Gl.Disable(EnableCap.CullFace);
    }

    /// <summary>
    /// Starts baking the next sky asked for ahead, if there is one, and finishes what the driver has painted of those
    /// before. May leave another surface bound.
    /// </summary>
    public void PaintAhead(Surface output)
    {
        _sky.SplitPaintedAhead();
        if (DrawList.TakeSkyAhead() is not { } sky)
            return;
        _uniforms.Upload(new SceneBlock(sky), output);
        _sky.PaintAhead(sky);
    }

    public void Dispose()
    {
        _reflections?.Dispose();
        _kit.Dispose();
    }

    private void Draw(List<Camera> cameras, Surface output, float blend)
    {
        var canvas = _smoother.Begin(output);
        if (cameras[0].Clear == CameraClear.Nothing || canvas.Part(cameras[0].Viewport) != canvas)
            _kit.Clear(canvas, Color.Black);

        foreach (var camera in cameras)
        {
            if (canvas.Part(camera.Viewport).IsEmpty)
                continue;
            _list.Fill(camera, blend);
            DrawView(camera, canvas);
        }

        _kit.Gl.Disable(EnableCap.CullFace);
        _smoother.Finish(output);
    }

    // Solid things go front to back and the sky last, so that each pixel is shaded about once.
    private void DrawView(Camera camera, Surface canvas)
    {
        var surface = canvas.Part(camera.Viewport);
        var block = new SceneBlock(_list);
        _uniforms.Upload(block, surface);

        var showsSky = camera.Clear == CameraClear.Sky && _list.Sky is not null && !camera.IsOrthographic;
        var skyMaps = showsSky || _list.Sea is not null ? _sky.MapsOf(_list.Sky ?? Sky.Daylight) : null;
        var worldToShadow = _shadows.Update(_list, block.TowardsKeyLight);
        _effects.Upload(_list.Effects);
        DrawReflections(canvas);

        _kit.Clear(surface, showsSky || camera.Clear == CameraClear.Nothing ? null : camera.Background);
        _models.DrawSolid(_list.Solid, worldToShadow);
        if (_list.Sea is not null)
        {
            skyMaps!.Soft.Texture.Bind((int)Sampler.SoftSky);
            _sea.Draw(_list.View);
        }
        if (showsSky)
            _sky.Draw(skyMaps!, _list.View);
        _foam.Draw(_list.Foam);
        _models.DrawSeeThrough(_list.SeeThrough);
        _effects.Draw(_list.Effects, mirrored: false);
    }

    private void DrawReflections(Surface canvas)
    {
        if (_list.Sea is null || _list.View.IsOrthographic)
        {
            _kit.Device.Textures.Bind(NoReflections, (int)Sampler.Reflections);
            return;
        }

        // The waves break a reflection up, so it needs few pixels.
        var shrink = _kit.Device.IsSoftware ? 3 : 2;
        var target = RenderTarget.Fit(
            ref _reflections,
            _kit.Gl,
            canvas.Width / shrink + 1,
            canvas.Height / shrink + 1,
            hasDepth: true
        );
        _kit.Clear(target.Surface, Color.Clear);
        _models.DrawMirrored(_list.Reflections);
        _effects.Draw(_list.Effects, mirrored: true);
        target.Texture.Bind((int)Sampler.Reflections);
    }
}
