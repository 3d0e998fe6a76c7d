namespace Torvenna.Engine;

/// <summary>
/// A state machine of named clips, driven by bool parameters. It starts in the first state given. State and
/// parameters survive deactivation, and no frame is long enough to skip an event.
/// </summary>
public sealed class Animator : Component
{
    private const float TimeTolerance = Tween.TimeTolerance;

    /// <summary>Whether it runs whatever the time scale, as everything in a menu must.</summary>
    public bool Unscaled;

    public float Speed = 1;

    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly List<Transition> _transitions = [];
    private readonly HashSet<string> _trueParameters = [];
    private float _time;
    private int _nextEvent;
    private int _timesEntered;

    /// <summary>The name of the state it is in; empty while it has none.</summary>
    public string CurrentState { get; private set; } = "";

    /// <summary>Adds a state. One without a clip leaves everything as it is.</summary>
    public Animator State(string name, AnimationClip? clip = null)
    {
        _clips.Add(name, clip ?? new AnimationClip(0));
        if (_clips.Count == 1)
            CurrentState = name;
        return this;
    }

    /// <summary>
    /// Adds a transition taken when a parameter has a value: at once, so that the shortest pulse counts, or with
    /// <paramref name="atClipEnd"/> when the clip has played out. The first that fits wins.
    /// </summary>
    public Animator When(string parameter, bool value, string from, string to, bool atClipEnd = false)
    {
        _transitions.Add(new(Known(from), Known(to), parameter, value, atClipEnd));
        return this;
    }

    /// <summary>Adds a transition taken when the clip of <paramref name="from"/> has played out.</summary>
    public Animator After(string from, string to)
    {
        _transitions.Add(new(Known(from), Known(to), Parameter: null, Value: true, AtClipEnd: true));
        return this;
    }

    public bool GetBool(string parameter) => _trueParameters.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value ? _trueParameters.Add(parameter) : _trueParameters.Remove(parameter))
            TryTransition(clipEnded: false);
    }

    /// <summary>Plays a state from its beginning, even the current one.</summary>
    public void Play(string state)
    {
        if (!_clips.ContainsKey(state))
        {
            Log.Warning($"Animator: {Owner.Name} has no state {state}");
            return;
        }

        CurrentState = state;
        _time = 0;
        _nextEvent = 0;
        _timesEntered++;
        Pose();
    }

    protected override void OnEnable()
    {
        AnimatorSystem.Current.Animators.Add(this);
        Pose();
    }

    protected override void OnDisable() => AnimatorSystem.Current.Animators.Remove(this);

    internal void Step()
    {
        var delta = (Unscaled ? Time.RealDelta : Time.Delta) * Speed;
        if (!IsRunning || delta <= 0 || _clips.Count == 0)
            return;

        TryTransition(clipEnded: false);
        while (delta > TimeTolerance)
            delta = Advance(delta);
    }

    /// <summary>Plays on, at most to the clip's end, and returns the time left for the clip that follows.</summary>
    private float Advance(float delta)
    {
        var clip = _clips[CurrentState];
        var visit = _timesEntered;
        var wasAtRest = _time > 0 && _time >= clip.Seconds;
        var surplus = _time + delta - clip.Seconds;
        var ended = surplus >= -TimeTolerance;
        _time = ended ? MathF.Max(clip.Seconds, float.Epsilon) : _time + delta;
        if (!wasAtRest)
            Pose();

        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time + TimeTolerance)
        {
            Guard.Run(clip.Events[_nextEvent++].Call);
            if (visit != _timesEntered)
                return 0;
        }

        if (!ended)
            return 0;

        if (!TryTransition(clipEnded: true) && clip.Loops)
            Play(CurrentState);

        // A clip without length uses up no time, so a ring of them would never give the frame back.
        return visit != _timesEntered && clip.Seconds > 0 ? surplus : 0;
    }

    private bool TryTransition(bool clipEnded)
    {
        foreach (var transition in _transitions)
        {
            if (
                transition.From == CurrentState
                && (clipEnded || !transition.AtClipEnd)
                && (transition.Parameter is null || GetBool(transition.Parameter) == transition.Value)
            )
            {
                Play(transition.To);
                return true;
            }
        }

        return false;
    }

    private void Pose()
    {
        if (Enabled && _clips.TryGetValue(CurrentState, out var clip))
            clip.PoseAt(_time);
    }

    private string Known(string state) =>
        _clips.ContainsKey(state)
            ? state
            : throw new ArgumentException($"No state is named {state}.", nameof(state));

    private readonly record struct Transition(
        string From,
        string To,
        string? Parameter,
        bool Value,
        bool AtClipEnd
    );
}
