namespace Torvenna.Desktop;

/// <summary>The channels that a texture keeps for each pixel, a byte each.</summary>
public enum TexelLayout
{
    Rgba,
    Red,
    RedGreen,
}
