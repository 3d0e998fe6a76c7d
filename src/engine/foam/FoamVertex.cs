namespace Torvenna.Engine;

/// <summary>A corner of a sheet of foam, which the renderer lays on the waves.</summary>
/// <param name="Place">World x and z.</param>
/// <param name="Density">0 is clear water, 1 unbroken white.</param>
/// <param name="PatchSize">The width of the patches into which it breaks up.</param>
public readonly record struct FoamVertex(Vector2 Place, float Density, float PatchSize);
