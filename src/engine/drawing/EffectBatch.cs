namespace Torvenna.Engine;

/// <summary>A run of the effects' triangles that can be drawn in one go.</summary>
public readonly record struct EffectBatch(Texture Texture, bool Reflected, int FirstIndex, int IndexCount);
