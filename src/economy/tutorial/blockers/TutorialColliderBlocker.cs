namespace Brenvik.Tutorial.Components;

/// <summary>Locks a thing of the world by switching its collider off.</summary>
public sealed class TutorialColliderBlocker : BaseTutorialBlocker
{
    public Collider? _collider;

    public override void Activate() => _collider?.Enabled = false;

    public override void Deactivate() => _collider?.Enabled = true;

    protected override void OnCreate() => _collider ??= Get<Collider>();
}
