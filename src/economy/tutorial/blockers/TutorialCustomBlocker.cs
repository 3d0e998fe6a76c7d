/*
 * Forwards locking and unlocking to two delegates through Guard.Raise, so the whole effect lies
 * with the subscribers.
 */
namespace Brenvik.Tutorial.Components;

/// <summary>Locks whatever its listeners lock.</summary>
public sealed class TutorialCustomBlocker : BaseTutorialBlocker
{
    public Action? OnLockObject;
    public Action? OnUnlockObject;

    public override void Activate() => Guard.Raise(OnLockObject);

    public override void Deactivate() => Guard.Raise(OnUnlockObject);
}
