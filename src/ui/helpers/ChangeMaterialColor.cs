namespace Brenvik.Helpers;

/// <summary>Recolours a renderer's material, its own or the one it shares, found by an id.</summary>
public sealed class ChangeMaterialColor : Component
{
    public Renderer? _renderer;

    /// <summary>Recolours every object that shares the material.</summary>
    public bool _changeSharedMaterial;
    public string _id = "";

    /// <summary>The name by which developer tools find it.</summary>
    public new string Id => _id;

    public void ChangeColor(Color color)
    {
        if (_renderer is null)
            return;
        if (_changeSharedMaterial)
            _renderer.SharedMaterial.Color = color;
        else
            _renderer.OwnMaterial.Color = color;
    }

    protected override void OnCreate() => _renderer ??= Get<Renderer>();
}
