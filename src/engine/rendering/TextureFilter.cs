namespace Torvenna.Engine;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    Blocky,
    Smooth,

    /// <summary>Smooth, and free of shimmer when drawn much smaller than it is.</summary>
    Mipmapped,

    /// <summary>Mipmapped at half the cost, for blurry pictures in which a step between two sizes does not show.</summary>
    CoarselyMipmapped,
}
