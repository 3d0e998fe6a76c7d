namespace Torvenna.Playtest;

/// <summary>A person's reaction time: what is seen now is acted on a quarter of a second later.</summary>
public sealed class Reaction<TSight>
{
    public const int Frames = Time.FramesPerSecond / 4;

    private readonly Queue<TSight> _sights = new();

    /// <summary>Takes this frame's sight and gives the one that has sunk in by now; at first, none.</summary>
    public TSight? See(TSight now)
    {
        _sights.Enqueue(now);
        return _sights.Count > Frames ? _sights.Dequeue() : default;
    }
}
