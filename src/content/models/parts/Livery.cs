namespace Torvenna.Content;

/// <summary>The surfaces of one copy of a model that a skin may dress. Their own paint is near white.</summary>
public sealed class Livery(Color color)
{
    private readonly List<MeshRenderer> _renderers = [];

    /// <summary>Shared by all of <see cref="Renderers"/> and by nothing else: set its colour to repaint the copy.</summary>
    public Material Material { get; } = new("Livery") { Color = color };

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;

    internal MeshRenderer Cover(MeshRenderer renderer)
    {
        renderer.SharedMaterial = Material;
        _renderers.Add(renderer);
        return renderer;
    }
}
