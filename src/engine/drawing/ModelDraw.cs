namespace Torvenna.Engine;

/// <summary>One mesh to draw.</summary>
/// <param name="Depth">Of its middle, in front of the camera.</param>
/// <param name="Opacity">Below 1 while it fades in at the far clip distance.</param>
public readonly record struct ModelDraw(
    Mesh Mesh,
    Material Material,
    Matrix4x4 Pose,
    float Depth,
    float Opacity = 1
);
