namespace Torvenna.Engine;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Whether the sea mirrors it. Worth its cost for large or bright things near the water.</summary>
    public bool Reflected;

    private Material? _material;
    private bool _ownsMaterial;

    /// <summary>The material in use, which other renderers may be using too; a plain one until given another.</summary>
    public Material SharedMaterial
    {
        get => _material ??= new("Plain");
        set => (_material, _ownsMaterial) = (value, false);
    }

    /// <summary>A material that only this renderer uses: the first call swaps the shared one for a copy.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!_ownsMaterial)
                (_material, _ownsMaterial) = (SharedMaterial.Copy(), true);
            return SharedMaterial;
        }
    }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    internal PoseHistory Poses;
    internal int SlotInSystem;

    protected override void OnEnable()
    {
        Poses = default;
        RenderSystem.Current.Add(this);
    }

    protected override void OnDisable() => RenderSystem.Current.Remove(this);
}
