/*
 * Flips one control's Interactable flag; the control is the assigned one or else the one looked up
 * at creation.
 */
namespace Brenvik.Tutorial;

/// <summary>Locks a control by switching it off.</summary>
public sealed class TutorialButtonBlocker : BaseTutorialBlocker
{
    public Control? _button;

    public override void Activate() => _button?.Interactable = false;

    public override void Deactivate() => _button?.Interactable = true;

    protected override void OnCreate() => _button ??= Get<Control>();
}
