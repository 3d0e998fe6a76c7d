namespace Brenvik.Skins;

/// <summary>Shows the skin's object as a child of its own, in place of the one shown before.</summary>
public sealed class ThemePrefabBehaviour : ThemeBehaviour
{
    private readonly ThemeAssetLoad<Template> _loadHandle = new();
    private SceneObject? instantiatedObj;

    public override SkinType ItemSkinType => SkinType.Prefab;

    public override void SetTheme(ThemeItem item)
    {
        // One load at a time, and one child: two quick activations must not leave two objects.
        _loadHandle.Clear();
        if (item.PreloadAsset is not null)
        {
            if (item.PreloadAsset is Template preloaded)
                Show(preloaded);
            return;
        }

        _loadHandle.Start(
            item.ResourcePath,
            template =>
            {
                Show(template);
                // The template, not the copy: a copy is this applier's own, and dies with it.
                SetPreloaded(template);
            }
        );
    }

    public void Clear()
    {
        _loadHandle.Clear();
        instantiatedObj?.Destroy();
        instantiatedObj = null;
    }

    protected override void OnDestroy() => _loadHandle.Clear();

    private void Show(Template template)
    {
        instantiatedObj?.Destroy();
        instantiatedObj = template.Instantiate(Transform);
        instantiatedObj.Transform.LocalRotation = Quaternion.Identity;
        instantiatedObj.Transform.LocalPosition = Vector3.Zero;
    }
}
