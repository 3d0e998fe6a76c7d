using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>The graphics context, with what all passes share.</summary>
public sealed class GlDevice(GL gl) : IDisposable
{
    private static readonly string[] SoftwareDrivers =
    [
        "llvmpipe",
        "softpipe",
        "software",
        "swiftshader",
        "basic render",
    ];

    public GL Gl { get; } = gl;
    public TextureCache Textures { get; } = new(gl);

    /// <summary>Whether the processor does the drawing, so that every pixel and triangle counts.</summary>
    public bool IsSoftware { get; } = IsSoftwareDriver(gl.GetStringS(StringName.Renderer));

    /// <summary>Call once a frame: frees the copies of textures that no longer exist.</summary>
    public void EndFrame() => Textures.Sweep();

    public void Dispose() => Textures.Dispose();

    private static bool IsSoftwareDriver(string driver) =>
        SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
}
