namespace Torvenna.Engine;

/// <summary>The systems that a run has made so far. Any of them may make another while it works.</summary>
internal sealed class FrameSystems
{
    private readonly List<FrameSystem> _all = [];

    public T Add<T>(T system)
        where T : FrameSystem
    {
        _all.Add(system);
        return system;
    }

    public void Step(FramePhase phase)
    {
        for (var i = 0; i < _all.Count; i++)
        {
            if (_all[i].Phase == phase)
                _all[i].Step();
        }
    }

    public void Suspend() => TellEach(system => system.Suspend());

    public void ShutDown() => TellEach(system => system.ShutDown());

    private void TellEach(Action<FrameSystem> news)
    {
        for (var i = 0; i < _all.Count; i++)
            Guard.Run(news, _all[i]);
    }
}
