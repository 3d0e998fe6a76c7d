using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>
/// Lends the world a picture to draw into, and hands it on without jagged edges: by multisampling on a graphics card,
/// and by a filter on a software driver, where multisampling costs three times as much.
/// </summary>
internal sealed class EdgeSmoother(WorldKit kit) : IDisposable
{
    private const int WantedSamples = 4;

    private readonly ShaderProgram _program = kit.Program(
        "screen.vert",
        kit.Device.IsSoftware ? "smooth-edges.frag" : "picture.frag"
    );
    private readonly int _samples = kit.Device.IsSoftware
        ? 0
        : Math.Min(WantedSamples, kit.Gl.GetInteger((GetPName)GLEnum.MaxSamples));
    private RenderTarget? _canvas;
    private RenderTarget? _resolved;

    public Surface Begin(Surface output) =>
        RenderTarget.Fit(ref _canvas, kit.Gl, output.Width, output.Height, hasDepth: true, _samples).Surface;

    public void Finish(Surface output)
    {
        var picture = _samples > 0 ? Resolve(_canvas!.Surface) : _canvas!;
        picture.Texture.Bind((int)Sampler.Picture);
        _program.Use();
        _program.Set("pixelSize", Vector2.One / output.Size);
        kit.Cover(output);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _resolved?.Dispose();
    }

    // Not straight into the window: drivers refuse that when its format or the rectangle's place differs.
    private RenderTarget Resolve(Surface samples)
    {
        var (gl, width, height) = (kit.Gl, samples.Width, samples.Height);
        var resolved = RenderTarget.Fit(ref _resolved, gl, width, height);
        resolved.Surface.Bind(gl);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, samples.Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        return resolved;
    }
}
