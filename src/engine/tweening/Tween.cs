namespace Torvenna.Engine;

/// <summary>
/// A change spread over time. It starts by itself in the next tween pass, takes its start value when it
/// begins, and ends quietly if its target is destroyed. <see cref="TweenOptions"/> dresses it.
/// </summary>
public abstract class Tween
{
    // Sums of sixtieths fall a hair short of round times.
    internal const float TimeTolerance = 1e-4f;

    private double _elapsed;
    private bool _hasBegun;
    private bool _isListed;

    private protected Tween(object? target, float duration, Ease ease)
    {
        Target = target;
        Duration = MathF.Max(duration, 0);
        Ease = ease;
        Enlist();
    }

    /// <summary>The length in seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>True until it completes or is killed, also while it is paused.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    internal object? Target { get; set; }
    internal string? Id { get; set; }
    internal float Delay { get; set; }
    internal Ease Ease { get; set; }
    internal Curve? Curve { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Started { get; set; }
    internal Action? Completed { get; set; }

    /// <summary>Whether it takes effect even while its clock stands still.</summary>
    private protected virtual bool IsInstant => Delay + Duration == 0;

    public void Pause() => IsPaused = true;

    /// <summary>Goes on after a pause.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Plays from the beginning, also after its end: a kept tween is reused without allocating.</summary>
    public void Restart()
    {
        Rewind();
        Play();
        Enlist();
    }

    internal virtual void Rewind()
    {
        _elapsed = 0;
        _hasBegun = false;
        IsActive = true;
    }

    internal void Advance()
    {
        var delta = IsUnscaled ? Time.RealDelta : Time.Delta;
        if (!IsNested && !IsPaused && (delta > 0 || IsInstant))
            Seek((float)(_elapsed += delta));
    }

    /// <summary>Moves forward to <paramref name="time"/>, which includes the delay.</summary>
    internal void Seek(float time)
    {
        time -= Delay;
        if (!IsActive || time < -TimeTolerance)
            return;

        if (Target is not null && !Target.IsAlive())
        {
            Kill();
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Guard.Run(Started);
            Begin();
        }

        var isAtEnd = time >= Duration - TimeTolerance;
        var share = isAtEnd ? 1 : time / Duration;
        var length = Duration;
        if (IsActive)
            Apply(Curve?.At(share) ?? Ease.At(share));

        // A callback may have killed, restarted or lengthened this very tween.
        if (isAtEnd && IsActive && _hasBegun && Duration == length)
        {
            Kill();
            Guard.Run(Completed);
        }
    }

    /// <summary>Whether the tween pass is done with it; if so, it counts as off the list from now on.</summary>
    internal bool TryRetire()
    {
        _isListed = IsActive && !IsNested;
        return !_isListed;
    }

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private void Enlist()
    {
        if (!_isListed)
            Runtime.Current.System<TweenSystem>().Add(this);
        _isListed = true;
    }
}
