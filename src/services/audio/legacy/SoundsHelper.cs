/*
 * Keeps a dictionary from model to AudioSource, filled by RegisterSource or on first need by
 * SourceOf. Play copies the model's settings to its source and sees to it that a FollowChanges
 * routine runs, which each frame passes live changes to the playing sources and reports finished
 * clips through OnSoundCompleteCallback. Models with PlayOnce bypass all this and share
 * _oneShootSource. Mute changes arrive through SoundsManager.OnMuteSounds while the component is
 * enabled.
 */
namespace Brenvik.Sounds;

/// <summary>The older sound manager's player: a source for each model, one for one-shots, and a routine of live updates.</summary>
public sealed class SoundsHelper : Component
{
    private const float EndTolerance = 0.01f;

    private readonly Dictionary<SoundModel, AudioSource> _sources = [];
    private AudioSource _oneShootSource = null!;
    private Routine? _playRoutine;

    public Action<SoundModel>? OnSoundCompleteCallback;

    public void Play(SoundModel model)
    {
        if (model.PlayOnce)
        {
            _oneShootSource.PlayOneShot(model.Clip, model.Volume);
            return;
        }

        var source = SourceOf(model);
        // RegisterSource takes sources from outside, and such a source may be gone by the time its
        // model is played.
        if (!source.IsAlive())
        {
            Log.Error(string.Format("SoundsManager: AudiosSource with model {0} not exist", model));
            return;
        }
        source.Clip = model.Clip;
        source.Muted = SoundsManager.IsMuted(model.Type);
        source.Loop = model.Loop;
        source.Pitch = model.GetRandomPitch();
        source.Volume = model.StartVolume;
        source.Priority = model.Priority;
        source.Pan = model.StereoPan;
        source.Play(model.DelayStart > 0 ? model.DelayStart : 0);
        // The pattern holds for no routine as well as for a finished one, so a running routine is
        // not doubled.
        if (_playRoutine is not { IsDone: false })
            _playRoutine = StartRoutine(FollowChanges());
    }

    /// <summary>Once a source is stopped the live updates end for all of them, until the next play.</summary>
    public void Stop(SoundModel model)
    {
        SourceOf(model).Stop();
        if (_playRoutine is { IsDone: false } && !_sources.Values.All(source => source.IsPlaying))
        {
            _playRoutine.Stop();
            _playRoutine = null;
        }
    }

    public void Pause(SoundModel model, bool pause)
    {
        var source = SourceOf(model);
        if (pause)
            source.Pause();
        else
            source.Resume();
    }

    public void RegisterSource(SoundModel model, AudioSource source)
    {
        if (_sources.ContainsKey(model))
            return;
        // Play writes the model's clip to the source, so a model without one takes the source's
        // here; otherwise the first play would clear it.
        model.Clip ??= source.Clip;
        _sources.Add(model, source);
    }

    /// <summary>
    /// The source is only forgotten here, not stopped.
    /// </summary>
    public void UnRegisterSource(SoundModel model) => _sources.Remove(model);

    protected override void OnCreate()
    {
        _oneShootSource = Require<AudioSource>();
        _oneShootSource.PlayOnEnable = false;
        Owner.KeepAcrossLoads();
    }

    protected override void OnEnable() => SoundsManager.OnMuteSounds += ApplyMute;

    protected override void OnDisable() => SoundsManager.OnMuteSounds -= ApplyMute;

    private void ApplyMute(SoundType type, bool mute)
    {
        // The shared source has no model to tell its group, so it goes with the effects.
        if (type == SoundType.Sfx)
            _oneShootSource.Muted = mute;
        foreach (var (model, source) in _sources.Where(pair => pair.Key.Type == type))
            source.Muted = mute;
    }

    private AudioSource SourceOf(SoundModel model)
    {
        if (!_sources.TryGetValue(model, out var source))
            _sources[model] = source = Owner.Add(new AudioSource { PlayOnEnable = false });
        return source;
    }

    private IEnumerator<Wait> FollowChanges()
    {
        yield return Wait.Frame;
        while (true)
        {
            // The array is a snapshot: a completion callback may play or register a model, which
            // would change the dictionary during the loop.
            foreach (var (model, source) in _sources.Where(pair => pair.Value.IsPlaying).ToArray())
                Follow(model, source);
            yield return Wait.Frame;
        }
    }

    private void Follow(SoundModel model, AudioSource source)
    {
        if (model.UpdateVolumeChanges)
            source.Volume = model.Volume;
        if (model.UpdatePitchChanges)
            source.Pitch = model.Pitch;
        // An error for one source is logged here, so the others still get their turn in the same
        // frame.
        try
        {
            if (model.UpdatePlayTime)
                source.PlayTime = model.PlayTime;
            else
                model.PlayTime = source.PlayTime;
        }
        catch (Exception error)
        {
            Log.Error($"SoundsManager: {error.Message}");
        }
        // Uses the play time exchanged just above: a 2 s clip is reported at 1.995 s, when 0.005 s
        // is left.
        if (
            model.SendOnCompleteEvent
            && model.Clip is { } clip
            && clip.Length - model.PlayTime <= EndTolerance
        )
            Guard.Run(OnSoundCompleteCallback, model);
    }
}
