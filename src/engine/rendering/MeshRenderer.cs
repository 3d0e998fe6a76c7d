namespace Torvenna.Engine;

/// <summary>Draws a mesh where its object is.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>A simpler mesh, drawn beyond <see cref="FarDistance"/> and in reflections.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 150;

    /// <summary>Whether it shades a planked deck below it.</summary>
    public bool CastsShadow;

    /// <summary>Scenery, such as an island, is seen beyond a camera's far clip distance, as the sea is.</summary>
    public bool IsScenery;

    public override Bounds Bounds => Mesh?.Bounds.Transformed(Transform.ToWorld) ?? base.Bounds;
}
