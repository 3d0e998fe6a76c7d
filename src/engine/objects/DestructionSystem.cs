namespace Torvenna.Engine;

/// <summary>Carries out deferred destruction at the end of the frame.</summary>
internal sealed class DestructionSystem : FrameSystem
{
    private readonly List<(Node Node, double At)> _doomed = [];

    protected internal override FramePhase Phase => FramePhase.Destruction;

    public void Doom(Node node, float afterSeconds) => _doomed.Add((node, Time.Game + afterSeconds));

    protected internal override void Step()
    {
        // What a destroy hook dooms joins the list and goes in this same frame.
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].At <= Time.Game + Time.Tolerance)
                _doomed[i].Node.DestroyNow();
        }
        _doomed.RemoveAll(static entry => entry.Node.IsDestroyed);
    }
}
