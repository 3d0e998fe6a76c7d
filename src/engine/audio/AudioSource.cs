namespace Torvenna.Engine;

/// <summary>Plays its clip, and any number of one-shots beside it. All of them stop when it is disabled.</summary>
public sealed class AudioSource : Component, IPreparedAhead
{
    public const int LowestPriority = 256;

    private Voice? _voice;
    private float _startAt;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                StopClip();
            field = value;
        }
    }

    /// <summary>Plays the clip whenever the source is enabled, so also each time it leaves a pool.</summary>
    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; }
    public bool Muted { get; set; }
    public AudioBus Bus { get; set; }

    /// <summary>
    /// Seconds over which a clip that is replaced, or started over, while it plays gives way to the next: the one fades
    /// out as the other fades in. 0 cuts straight from one to the other.
    /// </summary>
    public float Crossfade
    {
        get;
        set => field = Within(value, 0, float.MaxValue);
    }

    /// <summary>How far the music gives way while this is heard: from 0, not at all, to 1, silent.</summary>
    public float Ducking
    {
        get;
        set => field = Within(value, 0, 1);
    }

    /// <summary>Null for a sound that is equally loud everywhere.</summary>
    public Falloff? Falloff { get; set; }

    public float Volume
    {
        get;
        set => field = Within(value, 0, 1);
    } = 1;

    /// <summary>The speed of playing, from -3 to 3: 2 is an octave up, and below 0 is backwards.</summary>
    public float Pitch
    {
        get;
        set => field = Within(value, -3, 3);
    } = 1;

    /// <summary>From -1, left only, to 1, right only.</summary>
    public float Pan
    {
        get;
        set => field = Within(value, -1, 1);
    }

    /// <summary>Who is still heard beyond <see cref="Audio.VoiceLimit"/>: 0 first, <see cref="LowestPriority"/> last.</summary>
    public int Priority
    {
        get;
        set => field = Math.Clamp(value, 0, LowestPriority);
    } = LowestPriority / 2;

    /// <summary>Seconds into the clip; 0 again once it has ended. Set while stopped, it is where the next play starts.</summary>
    public float PlayTime
    {
        get => Current is { } voice ? (float)(voice.Position / voice.Clip.SampleRate) : _startAt;
        set
        {
            var seconds = Within(value, 0, Clip?.Length ?? float.MaxValue);
            if (Current is { } voice)
                voice.Position = (double)seconds * voice.Clip.SampleRate;
            else
                _startAt = seconds;
        }
    }

    /// <summary>Its clip or a one-shot is under way; also while waiting to start, and during <see cref="Audio.Paused"/>.</summary>
    public bool IsPlaying => !IsPaused && Audio.Mixer.IsPlaying(this);

    /// <summary>Held by <see cref="Pause"/>.</summary>
    public bool IsPaused { get; private set; }

    private Voice? Current => _voice is { Ended: false, IsFadingOut: false } ? _voice : null;

    /// <summary>Starts the clip over, after that many real seconds. A paused clip goes on from where it was.</summary>
    public void Play(float delay = 0)
    {
        if (!IsRunning || Clip is null)
            return;

        var resumes = IsPaused && Current is not null;
        IsPaused = false;
        if (resumes)
            return;

        var crossfades = Crossfade > 0 && _voice is { Ended: false };
        StopClip();
        _voice = Audio.Mixer.Start(this, Clip);
        if (crossfades)
            _voice.FadeIn(CrossfadeFrames);
        _voice.Delay = (int)Math.Round(Math.Max(delay, 0) * (double)Audio.SampleRate);
        if (_startAt > 0)
            PlayTime = _startAt;
        _startAt = 0;
    }

    /// <summary>Plays a clip once, over whatever is playing, at a share of the source's volume.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (IsRunning && clip is not null)
            Audio.Mixer.StartOneShot(this, clip, MathF.Max(volume, 0));
    }

    public void Pause() => IsPaused |= IsPlaying;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        Audio.Mixer.Stop(this);
        (IsPaused, _startAt) = (false, 0);
    }

    /// <summary>Has its clip made, if anybody listens, so that its first play need not wait.</summary>
    public void PrepareAhead()
    {
        if (Audio.Output is not null)
            Clip?.Prepare();
    }

    protected override void OnCreate() => PrepareAhead();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private static float Within(float value, float least, float most) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, least, most);

    private int CrossfadeFrames => (int)(Crossfade * Audio.SampleRate);

    private void StopClip()
    {
        if (Crossfade > 0 && _voice is { Ended: false } voice)
            voice.FadeOut(CrossfadeFrames);
        else
            _voice?.Ended = true;
        IsPaused = false;
    }
}
