namespace Brenvik.Components;

/// <summary>Sets its object's switch once, when it starts.</summary>
public sealed class Deactivator : Component
{
    public bool deactiveOnStart;

    protected override void OnStart() => Owner.SetActive(!deactiveOnStart);
}
