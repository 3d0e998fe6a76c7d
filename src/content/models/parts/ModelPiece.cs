namespace Torvenna.Content;

/// <summary>One closed piece of a broken model.</summary>
/// <param name="Size">The box around its body, centred on its pivot. Masts and other fittings may stick out.</param>
public sealed record ModelPiece(SceneObject Object, Vector3 Size)
{
    /// <summary>A section of a ship's hull, which crosses the waterline; other pieces stand on one.</summary>
    public bool IsHull => Object.Name.StartsWith(Hull.PieceName, StringComparison.Ordinal);
}
