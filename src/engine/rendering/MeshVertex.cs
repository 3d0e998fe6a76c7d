namespace Torvenna.Engine;

/// <summary>One corner of a mesh, with its own paint.</summary>
/// <param name="Gloss">0 is matt, 1 mirrors the sky and the sun.</param>
/// <param name="Glow">0 is lit by the scene, 1 shows its colour in any light.</param>
public readonly record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    float Gloss = 0,
    float Glow = 0,
    Vector2 Uv = default
);
