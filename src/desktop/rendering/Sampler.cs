namespace Torvenna.Desktop;

/// <summary>The texture unit of each sampler in the world's shaders, which spell these names with a small first letter.</summary>
internal enum Sampler
{
    Picture,
    Ripples,
    SoftSky,
    Reflections,
    Shadows,
    SkyLight,
    SkyColour,
}
