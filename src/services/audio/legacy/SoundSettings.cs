namespace Brenvik.Sounds;

/// <summary>The older sound manager's models and mute flags, packaged as "SoundSettings".</summary>
public sealed class SoundSettings : DataRecord, IAfterLoad
{
    public List<SoundModel> _sounds = [];
    public bool _muteSfx;
    public bool _muteMusic;

    /// <summary>The models by name; of two with one name, the first counts.</summary>
    public Dictionary<string, SoundModel> Sounds { get; private set; } = [];

    public bool MuteSfx => _muteSfx;
    public bool MuteMusic => _muteMusic;

    public void Mute(SoundType type, bool mute)
    {
        if (type == SoundType.Sfx)
            _muteSfx = mute;
        else
            _muteMusic = mute;
    }

    public bool IsMuted(SoundType type) => type == SoundType.Sfx ? _muteSfx : _muteMusic;

    public void AfterLoad()
    {
        Sounds = [];
        foreach (var model in _sounds)
            Sounds.TryAdd(model.Name, model);
    }
}
