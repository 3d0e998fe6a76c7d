namespace Brenvik.Helpers;

/// <summary>Mirrors its object's mesh along the chosen axes, keeping its faces turned outwards.</summary>
public sealed class FlipMeshHelper : Component
{
    public bool flipX;
    public bool flipY;
    public bool flipZ;

    private MeshRenderer? _renderer;

    /// <summary>Meshes never change, so the renderer is given a mirrored copy.</summary>
    public void Flip()
    {
        if (_renderer?.Mesh is not { } mesh)
            return;

        var scale = new Vector3(flipX ? -1 : 1, flipY ? -1 : 1, flipZ ? -1 : 1);
        var vertices = mesh.Vertices.ToArray();
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertices[i] with { Position = vertices[i].Position * scale };

        var indices = mesh.Indices.ToArray();
        if ((flipX ? 1 : 0) + (flipY ? 1 : 0) + (flipZ ? 1 : 0) is 1 or 3)
            for (var i = 0; i < indices.Length; i += 3)
                (indices[i], indices[i + 2]) = (indices[i + 2], indices[i]);
        _renderer.Mesh = new(mesh.Name, vertices, indices);
    }

    protected override void OnCreate() => _renderer = Get<MeshRenderer>();
}
