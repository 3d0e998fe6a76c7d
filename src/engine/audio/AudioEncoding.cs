namespace Torvenna.Engine;

/// <summary>How the bytes of a sound file are to be read.</summary>
public enum AudioEncoding
{
    /// <summary>Told from the first bytes.</summary>
    Unknown,
    Wave,
    Vorbis,
    Mp3,
}
