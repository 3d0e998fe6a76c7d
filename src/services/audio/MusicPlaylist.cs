namespace Brenvik.Sounds;

/// <summary>Tracks by address, and the order in which to play them.</summary>
public sealed class MusicPlaylist
{
    public string Name = "";
    public AudioClip[] tracks = [];

    /// <summary>Positions in <see cref="tracks"/>; one entry at least.</summary>
    public int[] playlist = [];

    public bool randomOrder;
}
