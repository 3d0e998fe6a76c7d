/*
 * Starts sound effects from the configured rows and clears them away afterwards. Load comes first,
 * since it reads the configuration and the saved switch that Play depends on. Play files each
 * effect in one of two lists: one-shots, which OnFrame destroys once they have ended, and loops,
 * which last until they are stopped by id, all together, or by turning the switch off.
 */
using System.Text.Json;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Sounds;

/// <summary>Plays effects by id, each on an object of its own, and keeps the player's switch in the save file.</summary>
[ServiceBind(typeof(ISoundService))]
public sealed class SoundService : ServiceWithConfig<SoundServiceConfig>, ISoundService, ISaveable
{
    public const string SaveKey = "sound_manager";
    private const string SwitchKey = "is_sound_effects_on";

    [InjectService]
    private readonly SaveManager? _saveManager = null;

    /// <summary>
    /// One-shots only; their number is what Play holds against the voice limit.
    /// </summary>
    private readonly List<PlayingSound> _playingAudioSources = [];
    private readonly List<PlayingSound> _loopingAudioSources = [];

    public string SaveId => SaveKey;
    public bool IsSoundToogle { get; private set; } = true;

    public override void Load()
    {
        _saveManager?.Register(this);
        LoadServiceConfig();
        var entry = _saveManager?.LoadSave(SaveKey);
        var saved = entry?[SwitchKey]?.GetValueKind();
        // No entry at all means on, without a report. An entry whose switch is missing or, say,
        // the number 0 is reported as damaged and also means on; only a stored false turns effects
        // off.
        if (entry is not null && saved is not (JsonValueKind.True or JsonValueKind.False))
            _saveManager!.ReportDamage(SaveKey, $"it holds no switch {SwitchKey}");
        IsSoundToogle = saved != JsonValueKind.False;
        Audio.Effects.Muted = !IsSoundToogle;
        ServiceLoadingComplete();
    }

    /// <summary>
    /// The value has to stay a bool, as Load reports any other kind as damage.
    /// </summary>
    public Dictionary<string, object> Save() =>
        new Dictionary<string, object> { [SwitchKey] = IsSoundToogle };

    /// <summary>
    /// With a voice limit of 32, a one-shot is refused once 31 are listed; loops are neither
    /// counted nor refused. The id is looked up before the switch is tested, so an unknown one is
    /// logged even with effects off.
    /// </summary>
    public AudioSource? Play(string id, bool loop, float playDelay)
    {
        // One voice is left for the music.
        if (!loop && _playingAudioSources.Count >= Audio.VoiceLimit - 1)
            return null;

        var info = Config.soundInfos.FirstOrDefault(row => row.id == id);
        if (info is null)
        {
            Log.Error($"[SoundManager] There is no Sound Info with the given id: {id}");
            return null;
        }
        if (!IsSoundToogle)
            return null;

        var source = new AudioSource
        {
            Clip = info.audioClip,
            Loop = loop,
            Volume = info.clipVolume,
            Priority = AudioSource.LowestPriority,
            Pitch =
                info.pitchRandomOffset == 0 ? 1 : 1 + Chance.Looks.Range(-1f, 1f) * info.pitchRandomOffset,
        };
        // An object for each effect lets OnFrame and StopWhere destroy it without touching the
        // service's own object.
        Owner.Add(new SceneObject($"sound_{id}", source));
        source.Play(playDelay);
        (loop ? _loopingAudioSources : _playingAudioSources).Add(new(info, source));
        // The service still owns the source and destroys its object when the effect ends or is
        // stopped, so a caller should not rely on it after that.
        return source;
    }

    public void Stop(string id) => StopWhere(playing => playing.soundInfo.id == id);

    public void Stop() => StopWhere(_ => true);

    public void SetSoundToogle(bool enable)
    {
        if (enable == IsSoundToogle)
            return;
        IsSoundToogle = enable;
        // The game's own sources play straight through the mixer, so the switch holds its whole effects bus.
        Audio.Effects.Muted = !enable;
        // Stopping destroys the loops too, so switching effects on again does not bring them back.
        if (!enable)
            Stop();
        _saveManager?.Save();
    }

    /// <summary>
    /// The test also does the clean-up, destroying each ended one-shot just before its row is
    /// dropped.
    /// </summary>
    protected override void OnFrame() =>
        _playingAudioSources.RemoveAll(playing =>
        {
            if (playing.audioSource.IsPlaying)
                return false;
            playing.audioSource.Owner.Destroy();
            return true;
        });

    /// <summary>
    /// Removal waits until the loop is over, because changing a list while it is enumerated throws.
    /// The predicate runs twice for each row, so it must have no side effects.
    /// </summary>
    private void StopWhere(Predicate<PlayingSound> matches)
    {
        foreach (var list in (ReadOnlySpan<List<PlayingSound>>)[_playingAudioSources, _loopingAudioSources])
        {
            foreach (var playing in list.Where(playing => matches(playing)))
            {
                playing.audioSource.Stop();
                playing.audioSource.Owner.Destroy();
            }
            list.RemoveAll(matches);
        }
    }
}
