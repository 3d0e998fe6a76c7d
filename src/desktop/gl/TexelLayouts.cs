using Silk.NET.OpenGL;

namespace Torvenna.Desktop;

/// <summary>How the graphics driver names each layout, when a texture is made and when pixels are given to it.</summary>
internal static class TexelLayouts
{
    public static InternalFormat Stored(this TexelLayout layout) =>
        layout switch
        {
            TexelLayout.Red => InternalFormat.R8,
            TexelLayout.RedGreen => InternalFormat.RG8,
            _ => InternalFormat.Rgba8,
        };

    public static PixelFormat Given(this TexelLayout layout) =>
        layout switch
        {
            TexelLayout.Red => PixelFormat.Red,
            TexelLayout.RedGreen => PixelFormat.RG,
            _ => PixelFormat.Rgba,
        };
}
