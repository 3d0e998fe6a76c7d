namespace Brenvik.Sounds;

/// <summary>Short sound effects by id, and the player's switch for them.</summary>
public interface ISoundService
{
    string SaveId { get; }
    bool IsSoundToogle { get; }

    AudioSource? Play(string id) => Play(id, false, 0);

    /// <summary>None when the id is unknown, effects are off, or a one-shot finds every voice taken.</summary>
    AudioSource? Play(string id, bool loop, float playDelay);

    void Stop(string id);
    void SetSoundToogle(bool enable);
}
