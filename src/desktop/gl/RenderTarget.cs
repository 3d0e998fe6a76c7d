/*
 * Draws color into a texture when there are no samples, and into a multisampled renderbuffer
 * otherwise, with a depth renderbuffer on request. The constructor does all the set-up and leaves
 * the new framebuffer bound, with viewport and scissor at its size. Fit lets a caller hold one
 * target across size changes, and Dispose reaches Delete through GlObject.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>An off-screen picture to draw into and then read as a texture, or, when multisampled, to resolve.</summary>
public sealed class RenderTarget : GlObject
{
    private readonly GL _gl;
    private readonly int _samples;
    private readonly GlTexture? _texture;
    private readonly List<uint> _buffers = [];

    /// <param name="layout">The channels of its texture; a multisampled target is always RGBA.</param>
    public RenderTarget(
        GL gl,
        int width,
        int height,
        bool hasDepth = false,
        int samples = 0,
        TexelLayout layout = TexelLayout.Rgba
    )
    {
        (_gl, _samples) = (gl, samples);
        // The attachments below go to the bound framebuffer, and AttachBuffer reads its size from
        // Surface, so both lines must come first.
        Surface = new(gl.GenFramebuffer(), 0, 0, width, height);
        Surface.Bind(gl);

        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        }
        else
        {
            _texture = new(gl);
            // Allocate needs the texture bound last, which its constructor has just done.
            _texture.Allocate(width, height, layout: layout);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                _texture.Handle,
                0
            );
        }
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException(
                $"The graphics driver refused a picture of {width} x {height} pixels."
            );
    }

    public Surface Surface { get; }

    public GlTexture Texture =>
        _texture ?? throw new InvalidOperationException("A multisampled target has no texture.");

    /// <summary>Keeps the target if it has the size, and otherwise replaces it with one that has.</summary>
    public static RenderTarget Fit(
        ref RenderTarget? target,
        GL gl,
        int width,
        int height,
        bool hasDepth = false,
        int samples = 0
    )
    {
        // Only the size is compared, so a caller must pass the same depth and samples for a target
        // each time. Null equals no size and leads to a new target.
        if (target?.Surface.Size == new Vector2(width, height))
            return target;
        target?.Dispose();
        return target = new(gl, width, height, hasDepth, samples);
    }

    protected override void Delete()
    {
        _gl.DeleteFramebuffer(Surface.Framebuffer);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
        _texture?.Dispose();
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = _gl.GenRenderbuffer();
        _buffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, which suits a depth buffer beside a texture. Color
        // and depth share one count, or the framebuffer would be incomplete.
        _gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)_samples,
            format,
            (uint)Surface.Width,
            (uint)Surface.Height
        );
        _gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            attachment,
            RenderbufferTarget.Renderbuffer,
            buffer
        );
    }
}
