/*
 * Holds the settings of one sound as data that SoundsHelper copies to a source when it plays and,
 * where an update flag is set, again on each frame of playing. Two models are equal when name and
 * type agree, and SoundsHelper uses models as dictionary keys, so neither may change while a model
 * is in use there. The setters for pan, pitch and volume clamp their values, whereas the public
 * fields take whatever is written to them.
 */
namespace Brenvik.Sounds;

/// <summary>A named sound of the older sound manager, with how it plays and which of its changes follow it live.</summary>
public sealed class SoundModel : IEquatable<SoundModel>
{
    private const float DelayTolerance = 0.01f;

    public string _name = "";
    public SoundType _type;
    public AudioClip? _clip;
    public float _delayStart;
    /// <summary>
    /// A normal play starts at this volume, which is 0 unless set. A one-shot uses _volume instead,
    /// and on other plays _volume reaches the source only through _updateVolumeChanges.
    /// </summary>
    public float _startVolume;
    public float _volume = 1;
    public float _pitch = 1;
    public float _stereoPan;
    public float _pitchRandomOffset;
    public int Priority = 128;
    public bool _playOnce;
    public bool _loop;
    public bool _updateVolumeChanges;
    public bool _updatePitchChanges;
    /// <summary>
    /// When true, PlayTime is pushed to the source each frame; when false, the source's position is
    /// read back into PlayTime.
    /// </summary>
    public bool _updatePlayTime;
    public bool _sendOnCompleteEvent;
    public float PlayTime;

    public SoundModel() { }

    public SoundModel(string name) => _name = name;

    public SoundModel(string name, SoundType type, float startVolume, bool loop)
        : this(name) => (_type, _startVolume, _loop) = (type, startVolume, loop);

    public string Name => _name;
    public SoundType Type => _type;
    public AudioClip? Clip
    {
        get => _clip;
        set => _clip = value;
    }
    public float DelayStart => _delayStart;
    public float StartVolume => _startVolume;
    public float Volume => _volume;
    public float Pitch => _pitch;
    public float StereoPan => _stereoPan;
    public float PitchRandomOffset => _pitchRandomOffset;
    public bool PlayOnce => _playOnce;
    public bool Loop => _loop;
    public bool UpdateVolumeChanges => _updateVolumeChanges;
    public bool UpdatePitchChanges => _updatePitchChanges;
    public bool UpdatePlayTime => _updatePlayTime;
    public bool SendOnCompleteEvent => _sendOnCompleteEvent;

    /// <summary>With a random offset, the pitch is drawn about 1 and <see cref="Pitch"/> is ignored.</summary>
    public float GetRandomPitch() =>
        _pitchRandomOffset == 0 ? _pitch : 1 + Chance.Looks.Range(-_pitchRandomOffset, _pitchRandomOffset);

    public void SetStereoPan(float value) => _stereoPan = Math.Clamp(value, -1, 1);

    public void SetPitch(float value) => _pitch = Math.Clamp(value, -3, 3);

    public void SetVolume(float value) => _volume = Math.Clamp(value, 0, 1);

    public void SetDelay(ulong delay)
    {
        // A change below the tolerance is dropped: with 2.005 stored, a delay of 2 leaves 2.005,
        // while 3 replaces it.
        if (MathF.Abs(delay - _delayStart) >= DelayTolerance)
            _delayStart = delay;
    }

    /// <summary>A copy under another name; what changes while playing starts afresh.</summary>
    /// <exception cref="InvalidOperationException">The name is this model's own.</exception>
    public SoundModel Clone(string newSoundName)
    {
        // A clone of the same name would equal this model and compete for its entry in lookups by
        // name or model.
        if (newSoundName == _name)
            throw new InvalidOperationException(
                $"SoundModel Clone newSoundName:{newSoundName} == Name:{_name}"
            );
        // The update flags, the completion flag and PlayTime are left at their defaults.
        return new(newSoundName, _type, _startVolume, _loop)
        {
            _pitch = _pitch,
            _volume = _volume,
            _playOnce = _playOnce,
            _delayStart = _delayStart,
            _stereoPan = _stereoPan,
            _pitchRandomOffset = _pitchRandomOffset,
            Priority = Priority,
            _clip = _clip,
        };
    }

    public bool Equals(SoundModel? other) =>
        other is not null && other.GetType() == GetType() && other._name == _name && other._type == _type;

    public override bool Equals(object? other) => Equals(other as SoundModel);

    /// <summary>
    /// Built from the same two fields as Equals, as a dictionary key needs. The null check is there
    /// because _name is a public field.
    /// </summary>
    public override int GetHashCode() =>
        _name is null ? (int)_type : (_name.GetHashCode() * 397) ^ (int)_type;

    public override string ToString() => _name;
}
