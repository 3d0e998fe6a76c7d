/*
 * Wraps one required AudioSource, passes its settings through as properties, and runs fades and
 * the wait for the end of a clip as frame routines. OnCreate fetches the source, so the properties
 * and play calls need it to have run first. The play calls start the completion watch before the
 * sound, and OnSoundPlayComplete is raised from that watch. Between OnEnable and OnDisable the
 * mute changes of SoundsManager reach the source.
 */
namespace Brenvik.Sounds;

/// <summary>A sound of its own source that fades in and out and follows the older manager's mute flags.</summary>
public sealed class SoundBehavior : Component
{
    private const float Close = 0.01f;

    public SoundType _type;
    public float _fadeInSpeed = 1;
    public float _fadeOutSpeed = 1;

    private AudioSource _source = null!;

    public event Action? OnSoundPlayComplete;

    public bool Loop
    {
        get => _source.Loop;
        set => _source.Loop = value;
    }
    public float Pitch
    {
        get => _source.Pitch;
        set => _source.Pitch = value;
    }
    public float PlayTime
    {
        get => _source.PlayTime;
        set => _source.PlayTime = value;
    }
    public float Volume
    {
        get => _source.Volume;
        set => _source.Volume = value;
    }
    public float Balance
    {
        get => _source.Pan;
        set => _source.Pan = value;
    }
    public int Priority
    {
        get => _source.Priority;
        set => _source.Priority = value;
    }
    public AudioClip? Clip
    {
        get => _source.Clip;
        set => _source.Clip = value;
    }
    public SoundType Type => _type;

    public SoundModel BuildAndAddModel(string soundName)
    {
        // The model copies the source's current values but not the source itself, so SoundsHelper
        // plays it on another one. It is returned even if AddModel turns it down.
        var model = new SoundModel(soundName, _type, _source.Volume, _source.Loop);
        model.SetVolume(_source.Volume);
        model.SetPitch(_source.Pitch);
        model.SetStereoPan(_source.Pan);
        (model.Clip, model.PlayTime) = (_source.Clip, _source.PlayTime);
        SoundsManager.AddModel(model);
        return model;
    }

    public void Pause(bool pause)
    {
        if (pause)
            _source.Pause();
        else
            _source.Resume();
    }

    public void Play(bool checkComplete)
    {
        WatchCompletion(checkComplete);
        _source.Play();
    }

    public void PlayFadeIn(bool checkComplete)
    {
        WatchCompletion(checkComplete);
        StartRoutine(FadeIn(startPlaying: true));
    }

    public void PlayFadeOut(bool checkComplete)
    {
        WatchCompletion(checkComplete);
        StartRoutine(FadeOut());
    }

    public void Stop()
    {
        // Ending the routines too drops a running completion watch, so a stop from here does not
        // raise OnSoundPlayComplete.
        _source.Stop();
        StopRoutines();
    }

    protected override void OnCreate()
    {
        _source = Require<AudioSource>();
        // OnMuteSounds tells only of later settings, so the current flag has to be read here.
        _source.Muted = SoundsManager.IsMuted(_type);
        if (!_source.Muted && _source.PlayOnEnable)
            StartRoutine(FadeIn(startPlaying: false));
    }

    protected override void OnEnable() => SoundsManager.OnMuteSounds += ApplyMute;

    protected override void OnDisable() => SoundsManager.OnMuteSounds -= ApplyMute;

    private void ApplyMute(SoundType type, bool mute)
    {
        if (type == _type)
            _source.Muted = mute;
    }

    private void WatchCompletion(bool checkComplete)
    {
        // A source that already plays gets no second watch, which is why this runs before the
        // source is started.
        if (!_source.IsPlaying && checkComplete)
            StartRoutine(AwaitCompletion());
    }

    /// <summary>Each fade takes the speed of its own name.</summary>
    private IEnumerator<Wait> FadeIn(bool startPlaying)
    {
        _source.Volume = 0;
        if (startPlaying)
            _source.Play();
        while (_source.Volume < 1 - Close)
        {
            // Each frame closes a share of the remaining gap: with speed 1 and frames of 0.1 s the
            // volume goes 0, 0.1, 0.19, and the loop ends once it reaches 0.99.
            _source.Volume = float.Lerp(_source.Volume, 1, Time.Delta * _fadeInSpeed);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        _source.Play();
        while (_source.Volume > Close)
        {
            _source.Volume = float.Lerp(_source.Volume, 0, Time.Delta * _fadeOutSpeed);
            yield return Wait.Frame;
        }
        _source.Pause();
    }

    /// <summary>The source rewinds at the end of its clip, so an ended play counts as reaching the end.</summary>
    private IEnumerator<Wait> AwaitCompletion()
    {
        var total = _source.Clip?.Length ?? 0;
        // The source is started after the watch, so the first check waits a frame.
        yield return Wait.Frame;
        // A paused source keeps the wait going. A 3 s clip counts as ended at 2.995 s, or as soon
        // as the source neither plays nor is paused.
        while ((_source.IsPlaying || _source.IsPaused) && MathF.Abs(_source.PlayTime - total) > Close)
            yield return Wait.Frame;
        Guard.Raise(OnSoundPlayComplete);
    }
}
