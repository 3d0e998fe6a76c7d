namespace Brenvik.Sounds;

/// <summary>One sound effect: its id, its clip by address, and how it is played.</summary>
public sealed class SoundInfo
{
    public string id = "";
    public AudioClip? audioClip;
    public float clipVolume = 1;

    /// <summary>Each play picks a pitch this far either side of 1.</summary>
    public float pitchRandomOffset;
}
