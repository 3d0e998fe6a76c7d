/*
 * Sends the block afresh for each surface drawn to, because the viewport in it belongs to the
 * surface and not to the scene.
 */
using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>The buffer from which every shader of the world reads its <see cref="SceneBlock"/>.</summary>
internal sealed class SceneUniforms(GL gl) : GlObject
{
    public const uint BindingPoint = 0;

    private readonly uint _handle = gl.GenBuffer();

    public void Upload(SceneBlock block, Surface surface)
    {
        // The block is a copy, so the caller's stays as it was. The size is stored inverted: a
        // width of 1280 becomes 1/1280.
        block.Viewport = new(surface.X, surface.Y, 1f / surface.Width, 1f / surface.Height);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, BindingPoint, _handle);
        gl.BufferData(
            BufferTargetARB.UniformBuffer,
            new ReadOnlySpan<SceneBlock>(in block),
            BufferUsageARB.StreamDraw
        );
    }

    protected override void Delete() => gl.DeleteBuffer(_handle);
}
