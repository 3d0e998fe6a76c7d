using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>A rectangle of pixels to draw into, counted from the bottom left of a framebuffer (0 is the window).</summary>
public readonly record struct Surface(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The part of it that <paramref name="fractions"/> covers, where 1 is its whole width or height.</summary>
    public Surface Part(Rect fractions)
    {
        var min = Vector2.Round(fractions.Min * Size);
        var size = Vector2.Round(fractions.Max * Size) - min;
        return new(Framebuffer, X + (int)min.X, Y + (int)min.Y, (int)size.X, (int)size.Y);
    }

    /// <summary>Directs drawing here. Clearing keeps inside too, while the scissor test is on.</summary>
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
        gl.Scissor(X, Y, (uint)Width, (uint)Height);
    }
}
