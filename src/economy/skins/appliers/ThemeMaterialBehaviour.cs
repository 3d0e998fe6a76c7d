namespace Brenvik.Skins;

/// <summary>Puts the skin's material on its object's renderer, or its UI graphic.</summary>
public sealed class ThemeMaterialBehaviour : ThemeBehaviour
{
    private readonly ThemeAssetLoad<Material> loadHandle = new();
    private Graphic? uiRenderer;
    private Renderer? renderer;

    public override SkinType ItemSkinType => SkinType.Material;

    /// <summary>Always loads: a material is found at once, so its preloaded copy saves nothing.</summary>
    public override void SetTheme(ThemeItem item) =>
        loadHandle.Start(
            item.ResourcePath,
            material =>
            {
                renderer?.SharedMaterial = material;
                uiRenderer?.Material = material;
                SetPreloaded(material);
            }
        );

    public void Clear() => loadHandle.Clear();

    protected override void OnCreate()
    {
        uiRenderer = Get<Graphic>();
        renderer = Get<Renderer>();
        if (renderer is null)
            Log.Error($"[ThemeImageBehaviour] There is no Renderer component attached to this {Owner.Name}");
    }

    protected override void OnDestroy() => Clear();
}
