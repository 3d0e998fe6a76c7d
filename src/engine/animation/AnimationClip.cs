namespace Torvenna.Engine;

/// <summary>
/// A stretch of animation written in code: poses over its length, and events at moments of it. Its closures
/// point at one object, so a template builds its clips anew for every copy.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    private readonly List<(float Time, Action Call)> _events = [];
    private Action<float>? _pose;

    public float Seconds { get; } = seconds;

    public bool Loops { get; } = loops && seconds > 0;

    internal IReadOnlyList<(float Time, Action Call)> Events => _events;

    /// <summary>Adds a pose, which receives the share of the clip that has passed, from 0 to 1.</summary>
    public AnimationClip Pose(Action<float> pose)
    {
        _pose += pose;
        return this;
    }

    /// <summary>Adds a pose that receives the eased share.</summary>
    public AnimationClip Pose(Ease ease, Action<float> pose) => Pose(share => pose(ease.At(share)));

    /// <summary>Adds a pose that receives the value of a curve, whose times run from 0 to 1.</summary>
    public AnimationClip Pose(Curve curve, Action<float> pose) => Pose(share => pose(curve.At(share)));

    /// <summary>Adds an event, <paramref name="time"/> seconds into the clip.</summary>
    public AnimationClip At(float time, Action call)
    {
        time = Maths.Clamp(time, 0, Seconds);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    public AnimationClip AtEnd(Action call) => At(Seconds, call);

    internal void PoseAt(float time) => _pose?.Invoke(Seconds > 0 ? Maths.Clamp01(time / Seconds) : 1);
}
