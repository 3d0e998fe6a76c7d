namespace Brenvik.Tutorial.Components;

/// <summary>Locks a group of controls by letting the pointer pass through it.</summary>
public sealed class TutorialCanvasGroupBlocker : BaseTutorialBlocker
{
    public CanvasGroup? _group;

    public override void Activate() => _group?.TakesPointer = false;

    public override void Deactivate()
    {
        if (_group is null)
            return;

        (_group.Interactable, _group.TakesPointer) = (true, true);
    }

    protected override void OnCreate() => _group ??= Get<CanvasGroup>();
}
