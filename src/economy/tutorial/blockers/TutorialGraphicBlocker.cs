namespace Brenvik.Tutorial.Components;

/// <summary>Locks a graphic by making the pointer pass through it.</summary>
public sealed class TutorialGraphicBlocker : BaseTutorialBlocker
{
    public Graphic? _graphic;

    public override void Activate() => _graphic?.TakesPointer = false;

    public override void Deactivate() => _graphic?.TakesPointer = true;

    protected override void OnCreate() => _graphic ??= Get<Graphic>();
}
