namespace Brenvik.Components;

/// <summary>Hides its object as it is created.</summary>
public sealed class DisableOnAwake : Component
{
    protected override void OnCreate() => Owner.SetActive(false);
}
