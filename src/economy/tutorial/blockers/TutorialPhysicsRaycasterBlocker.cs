namespace Brenvik.Tutorial.Components;

/// <summary>Locks the world's clickable things by switching off the camera's pointer over colliders.</summary>
public sealed class TutorialPhysicsRaycasterBlocker : BaseTutorialBlocker
{
    public ColliderPointer? _raycaster;

    public override void Activate() => _raycaster?.Enabled = false;

    public override void Deactivate() => _raycaster?.Enabled = true;

    protected override void OnCreate() => _raycaster ??= Get<ColliderPointer>();
}
