/*
 * Turns the interface's draw list into OpenGL draw calls on top of what the surface already shows.
 * Prepare builds the vertices and batches for a frame, and Draw then uploads the vertices once and
 * draws the batches in list order. With no depth test, a later batch covers an earlier one.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>Draws the canvases over whatever a surface holds.</summary>
public sealed class UiPass(GlDevice device) : IDisposable
{
    private readonly GL _gl = device.Gl;
    private readonly UiDrawList _list = new();
    private readonly ShaderProgram _plain = new(device.Gl, "ui.vert", "ui.frag");
    /// <summary>
    /// Built when the first batch with effects is drawn, so an interface without effects never
    /// compiles this variant.
    /// </summary>
    private readonly Lazy<ShaderProgram> _withEffects = new(() =>
        new(device.Gl, "ui.vert", "ui.frag", "EFFECTS")
    );
    private readonly VertexBuffer<ScreenVertex> _triangles = new(
        device.Gl,
        VertexField.Float3,
        VertexField.Float2,
        VertexField.PackedColor
    );

    /// <summary>Whether the prepared frame hides the whole world, which then need not be drawn.</summary>
    public bool CoversScreen => _list.CoversScreen;

    /// <summary>
    /// The first argument is surface pixels per logical unit: a surface 960 high for a logical
    /// height of 1920 gives 0.5.
    /// </summary>
    public void Prepare(Surface surface, float blend) =>
        _list.Build((float)surface.Height / Display.Height, blend);

    public void Draw(Surface surface)
    {
        _triangles.Fill(_list.Vertices, everyFrame: true);

        surface.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.ScissorTest);
        // Suits premultiplied colours: the source is added whole, and the surface keeps the share
        // its alpha leaves.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (ref readonly var batch in _list.Batches)
            Draw(batch, surface);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        _plain.Dispose();
        _triangles.Dispose();
        // Reading Value unconditionally would compile the program only to dispose of it.
        if (_withEffects.IsValueCreated)
            _withEffects.Value.Dispose();
    }

    private void Draw(in UiBatch batch, Surface surface)
    {
        // The clip becomes fractions of the logical screen, so an x of 270 on a width of 1080 is
        // 0.25 of the surface at any resolution.
        var clip = surface.Part(new(batch.Clip.Min / Display.Size, batch.Clip.Size / Display.Size));
        _gl.Scissor(clip.X, clip.Y, (uint)clip.Width, (uint)clip.Height);
        if (batch.IsOpaque)
            _gl.Disable(EnableCap.Blend);
        else
            _gl.Enable(EnableCap.Blend);

        var program = batch.Effects == default ? _plain : _withEffects.Value;
        program.Use();
        program.Set("screenSize", Display.Size);
        if (program != _plain)
        {
            var (effects, area) = (batch.Effects, batch.EffectArea);
            program.Set("effects", new Vector4(effects.Grey, effects.Shine, effects.Flash, effects.Hue));
            program.Set("effectArea", new Vector4(area.X, area.Y, area.Width, area.Height));
        }
        device.Textures.Bind(batch.Texture);
        _triangles.Draw(batch.First, batch.Count);
    }
}
