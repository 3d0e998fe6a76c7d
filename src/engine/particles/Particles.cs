namespace Torvenna.Engine;

/// <summary>
/// Plays layers of particles, scaled and turned as its object is. Playing, stopping and asking all include the
/// particles on the objects below it.
/// </summary>
public sealed class Particles : Effect, IPreparedAhead
{
    /// <summary>Drawn in this order.</summary>
    public required Emitter[] Emitters;

    /// <summary>For how long it gives birth.</summary>
    public float Duration = 0.1f;
    public bool Loops;
    public bool PlayOnEnable;

    /// <summary>For how long it seems to have been playing already when it begins.</summary>
    public float HeadStart;

    /// <summary>The particles move with the object, as a muzzle flash does, instead of staying behind, as smoke does.</summary>
    public bool FollowsObject;

    /// <summary>Runs on real time.</summary>
    public bool Unscaled;

    /// <summary>How many of its plays may show at once, as with an effect played at every hit: room for them all is made ahead.</summary>
    public int PlaysAtOnce = 1;

    private readonly LivingParticles _alive = new();
    private List<Particles>? _family;
    private double _startedAt;
    private double _emittedUntil;
    private Vector3 _lastPosition;
    private bool _isEmitting;

    /// <summary>Raised by every <see cref="Play"/>, for the sound, light and foam that go with it.</summary>
    public event Action? Played;

    /// <summary>It still gives birth, or some of its particles still live.</summary>
    public bool IsPlaying => Family.Exists(static member => member._isEmitting || member.IsVisible);

    public override bool IsVisible => _alive.Count > 0;

    private List<Particles> Family => _family ??= GetAllInChildren<Particles>(includeInactive: true);
    private double Now => Unscaled ? Time.Real : Time.Game;

    /// <summary>Begins again from the start; a loop that is running just goes on.</summary>
    public void Play() => Family.ForEach(static member => member.Begin());

    /// <summary>Makes room for a play ahead of it, so that the first one allocates nothing: for an effect made while loading.</summary>
    public void Prepare() => Family.ForEach(static member => member._alive.Reserve(member.ExpectedCount()));

    void IPreparedAhead.PrepareAhead() => _alive.Reserve(PlaysAtOnce * ExpectedCount());

    /// <summary>Ends the births; the living particles finish.</summary>
    public void Stop() =>
        Family.ForEach(static member =>
        {
            member._isEmitting = false;
            member.Settle();
        });

    /// <summary>Removes the living particles.</summary>
    public void Clear() =>
        Family.ForEach(static member =>
        {
            member._alive.Clear();
            member.Settle();
        });

    /// <summary>Ends the births and removes the living particles.</summary>
    public void Extinguish()
    {
        Stop();
        Clear();
    }

    public override void AddTo(Geometry<GlowVertex> pictures, DrawList list)
    {
        var now = Unscaled ? Time.Real - (1 - list.Blend) * Time.RealDelta : list.Seconds;
        var toWorld = FollowsObject ? list.PoseOf(this) : Matrix4x4.Identity;
        foreach (var emitter in Emitters)
        {
            foreach (ref readonly var particle in _alive.All)
            {
                if (ReferenceEquals(particle.Emitter, emitter))
                    Billboard.Add(pictures, list, particle, (float)(now - particle.BornAt), toWorld);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isEmitting = false;
        _alive.Clear();
        Settle();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _alive.Release();
    }

    protected override void OnLateFrame()
    {
        _alive.RemoveDead(Now);
        if (_isEmitting && Now - _startedAt > _emittedUntil)
            Emit();
        Settle();
    }

    private void Begin()
    {
        if (!IsRunning || _isEmitting && Loops)
            return;

        // A play over one that still shows needs room for both.
        _alive.Reserve(_alive.Count + ExpectedCount());
        (_isEmitting, _startedAt, _emittedUntil) = (true, Now - HeadStart - Time.Tolerance, 0);
        Settle();
        _lastPosition = Transform.Position;
        Guard.Raise(Played);
    }

    /// <summary>Neither giving birth nor showing anything, it needs no late frame until it plays again.</summary>
    private void Settle() => IsDormant = !_isEmitting && !IsVisible;

    private void Emit()
    {
        var (from, until) = (_emittedUntil, Now - _startedAt);
        var pose = FollowsObject ? Matrix4x4.Identity : Transform.ToWorld;
        var (wasAt, isAt) = (FollowsObject ? Vector3.Zero : _lastPosition, pose.Translation);
        foreach (var emitter in Emitters)
        {
            pose.Translation = isAt;
            for (var i = from <= emitter.Delay && emitter.Delay < until ? emitter.Burst : 0; i > 0; i--)
                _alive.Add(Particle.Born(emitter, _startedAt + emitter.Delay, pose, Wind));

            // Births are strung along the way that the object took, so that a fast one leaves no gaps.
            var last = Math.Floor(
                ((Loops ? until : Math.Min(until, Duration)) - emitter.Delay) * emitter.Rate
            );
            for (
                var nth = Math.Max(Math.Floor((from - emitter.Delay) * emitter.Rate), 0) + 1;
                nth <= last;
                nth++
            )
            {
                var at = emitter.Delay + nth / emitter.Rate;
                pose.Translation = Vector3.Lerp(wasAt, isAt, (float)((at - from) / (until - from)));
                _alive.Add(Particle.Born(emitter, _startedAt + at, pose, Wind));
            }
        }

        (_emittedUntil, _lastPosition) = (until, Transform.Position);
        _isEmitting = Loops || until < Duration || until <= LastDelay();
    }

    private float LastDelay()
    {
        var last = 0f;
        foreach (var emitter in Emitters)
            last = MathF.Max(last, emitter.Delay);
        return last;
    }

    /// <summary>
    /// About as many particles as live at once at the height of a play, so that the list grows once. A head start births
    /// all that it skips over in the first frame, before any of them is found dead.
    /// </summary>
    private int ExpectedCount()
    {
        var count = 0f;
        foreach (var emitter in Emitters)
            count +=
                emitter.Burst
                + emitter.Rate
                    * MathF.Min(
                        MathF.Max(emitter.Seconds.Max, HeadStart),
                        Loops ? float.MaxValue : Duration + emitter.Seconds.Max
                    );
        return (int)MathF.Min(count, 4096);
    }
}
