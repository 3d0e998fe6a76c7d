namespace Brenvik.Components;

/// <summary>Hides its object as it is created and destroys it a second later, so that it is never seen.</summary>
public sealed class DestroyAnAwake : Component
{
    protected override void OnCreate()
    {
        Owner.SetActive(false);
        Owner.Destroy(1);
    }
}
