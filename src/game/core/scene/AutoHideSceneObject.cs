namespace Torvenna.Core;

/// <summary>Hides its object as soon as it is made, so that an object authored visible starts hidden.</summary>
public sealed class AutoHideSceneObject : Component
{
    protected override void OnCreate() => Owner.SetActive(false);
}
