/*
 * Reflects vertex positions in place when a mesh is passed to it, about the centre of the object's
 * current rectangle. The flags are read on each pass, so setting one shows only when the mesh is
 * next modified.
 */
namespace Brenvik.Helpers;

/// <summary>Mirrors the graphic on its object about the middle of its rectangle.</summary>
public sealed class UiFlippable : Component, IMeshModifier
{
    public bool m_Horizontal;
    public bool m_Veritical;

    public bool horizontal
    {
        get => m_Horizontal;
        set => m_Horizontal = value;
    }

    public bool vertical
    {
        get => m_Veritical;
        set => m_Veritical = value;
    }

    public void ModifyMesh(UiMesh mesh) => ModifyVertices(mesh.Vertices);

    public void ModifyVertices(List<UiVertex> vertices)
    {
        var centre = RectTransform.Rect.Centre;
        for (var i = 0; i < vertices.Count; i++)
        {
            // With the centre at 50, a vertex at 20 goes to 20 + 2 * 30 = 80.
            var at = vertices[i].Position;
            vertices[i] = vertices[i] with
            {
                Position = new(
                    m_Horizontal ? at.X + 2 * (centre.X - at.X) : at.X,
                    m_Veritical ? at.Y + 2 * (centre.Y - at.Y) : at.Y
                ),
            };
        }
    }
}
