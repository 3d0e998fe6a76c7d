namespace Brenvik.Vendors;

/// <summary>Runs the stand-ins' callbacks on later frames, on real time, whatever the game's time scale.</summary>
public sealed class StandInClock : Component
{
    private static readonly PerRun<StandInClock?> Instance = new();

    private readonly List<(double Due, Action Call)> _pending = [];

    public static StandInClock Get()
    {
        if (Instance.Value.IsAlive())
            return Instance.Value;

        var holder = new SceneObject("Stand-in clock", new StandInClock());
        Scenes.Active.Add(holder).KeepAcrossLoads();
        return Instance.Value = holder.Get<StandInClock>()!;
    }

    /// <summary>Never within the calling frame.</summary>
    public void After(float seconds, Action call) => _pending.Add((Time.Real + seconds, call));

    protected override void OnFrame()
    {
        if (!_pending.Exists(each => each.Due <= Time.Real))
            return;
        // A call may queue others, which wait for their own time.
        var due = _pending.FindAll(each => each.Due <= Time.Real);
        _pending.RemoveAll(each => each.Due <= Time.Real);
        foreach (var (_, call) in due)
            Guard.Run(call);
    }
}
