namespace Brenvik.UI;

/// <summary>Shows the template at an address as its child.</summary>
public sealed class IconLoader : Component
{
    private AssetLoad<SceneObject>? _iconInstanceHandle;
    private string? _iconAddress;
    private bool _loadsOnEnable;

    /// <summary>Raised when a load ends, with an icon or without.</summary>
    public event Action? OnIconLoaded;

    /// <summary>Replaces any earlier icon. On an inactive object the load waits until that is activated.</summary>
    public void LoadAsync(string? iconAddress)
    {
        _iconAddress = iconAddress;
        _loadsOnEnable = !Owner.IsActive;
        if (_loadsOnEnable)
            return;

        Clear();
        var load = _iconInstanceHandle = Assets.InstantiateLater(iconAddress, Transform);
        load.Completed += () =>
        {
            if (load.Result is { } icon)
            {
                Log.Info($"IconLoader: icon with {iconAddress} loaded");
                MoveToOrigin(icon.Transform);
            }
            OnIconLoaded?.Invoke();
        };
    }

    public void Clear()
    {
        _iconInstanceHandle?.Release();
        _iconInstanceHandle = null;
    }

    protected override void OnEnable()
    {
        if (_loadsOnEnable)
            LoadAsync(_iconAddress);
    }

    protected override void OnDestroy() => Clear();

    private static void MoveToOrigin(Transform icon)
    {
        (icon.LocalPosition, icon.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (icon as RectTransform)?.AnchoredPosition = Vector2.Zero;
    }
}
