namespace Brenvik.UI.Templates;

/// <summary>A lock symbol, shown while its feature is not enabled. Scenes wire <see cref="Enable"/> to the feature.</summary>
public sealed class BrenvikLockIcon : Component
{
    public void Enable(bool enabled) => Owner.SetActive(!enabled);
}
