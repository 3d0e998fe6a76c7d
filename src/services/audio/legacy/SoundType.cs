namespace Brenvik.Sounds;

/// <summary>The two groups that the older sound manager mutes apart.</summary>
public enum SoundType
{
    Sfx,
    Music,
}
