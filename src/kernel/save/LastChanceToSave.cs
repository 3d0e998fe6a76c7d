namespace Brenvik.Saves;

/// <summary>Tells of a pause and of the end once every component has had its say, so that no request comes later.</summary>
internal sealed class LastChanceToSave : FrameSystem
{
    public event Action? Reached;

    protected override FramePhase Phase => FramePhase.Output;

    protected override void Step() { }

    protected override void Suspend() => Reached?.Invoke();

    protected override void ShutDown() => Reached?.Invoke();
}
