namespace Torvenna.Engine;

/// <summary>
/// A timeline of tweens, waits and calls. It can be added to while it plays, completes at once when empty,
/// and makes every call that a long frame skips, in order of time.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private float _lastStart;
    private bool _wasRewound;

    internal Sequence()
        : base(target: null, duration: 0, Ease.Linear) { }

    private protected override bool IsInstant => base.IsInstant && _entries.Count == 0;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => At(Duration, tween);

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Then(Action call) => At(Duration, call);

    /// <summary>Adds a tween that starts together with what was added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    /// <summary>Adds a tween at a time of its own. From then on it follows this sequence's clock.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.IsNested = true;
        return Add(new(MathF.Max(seconds, 0), tween, null), tween.Delay + tween.Duration);
    }

    /// <summary>Adds a call at a time of its own.</summary>
    public Sequence At(float seconds, Action call) => Add(new(MathF.Max(seconds, 0), null, call), 0);

    internal override void Rewind()
    {
        base.Rewind();
        _wasRewound = true;
        for (var i = 0; i < _entries.Count; i++)
        {
            _entries[i] = _entries[i] with { WasCalled = false };
            _entries[i].Tween?.Rewind();
        }
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        _wasRewound = false;
        for (var i = 0; i < _entries.Count && _entries[i].Start <= time + TimeTolerance; i++)
        {
            var entry = _entries[i];
            if (entry.Tween is not null)
                entry.Tween.Seek(time - entry.Start);
            else if (!entry.WasCalled)
            {
                _entries[i] = entry with { WasCalled = true };
                Guard.Run(entry.Call);
            }

            if (!IsActive || _wasRewound)
                return;
        }
    }

    private Sequence Add(Entry entry, float length)
    {
        var index = _entries.Count;
        while (index > 0 && _entries[index - 1].Start > entry.Start)
            index--;

        _entries.Insert(index, entry);
        _lastStart = entry.Start;
        Duration = MathF.Max(Duration, entry.Start + length);
        return this;
    }

    private readonly record struct Entry(float Start, Tween? Tween, Action? Call, bool WasCalled = false);
}
