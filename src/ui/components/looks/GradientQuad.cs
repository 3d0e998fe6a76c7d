namespace Brenvik.Components;

/// <summary>Paints a colour into each corner of a quad, blended between them.</summary>
public sealed class GradientQuad : Component
{
    public Color topColor = new(0, 0, 1);
    public Color topColor2 = new(0, 0, 1);
    public Color bottomColor = Color.White;
    public Color bottomColor2 = Color.White;

    private MeshRenderer? meshQuadComponent;

    public void ResetToBaseColor() => UpdateColor(topColor, topColor2, bottomColor, bottomColor2);

    /// <summary>
    /// The corners follow the engine's quad: bottom-left, bottom-right, top-left, top-right; any further vertex
    /// becomes transparent black. Meshes never change, so the renderer is given a painted copy of its own.
    /// </summary>
    public void UpdateColor(Color _topLeft, Color _topRight, Color _downLeft, Color _downRight)
    {
        if (meshQuadComponent?.Mesh is not { } mesh)
            return;

        Color[] corners = [_downLeft, _downRight, _topLeft, _topRight];
        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Color = i < corners.Length ? corners[i] : default };
        meshQuadComponent.Mesh = new(mesh.Name, vertices, mesh.Indices.ToArray());
    }

    protected override void OnCreate()
    {
        meshQuadComponent = Get<MeshRenderer>();
        ResetToBaseColor();
    }
}
