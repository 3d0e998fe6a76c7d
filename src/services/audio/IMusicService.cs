namespace Brenvik.Sounds;

/// <summary>Named playlists on one source, and the player's switch for music.</summary>
public interface IMusicService
{
    bool IsMusicToggle();
    void Pause();
    void Play();
    void SetMusicToogle(bool enable);

    /// <summary>Nothing changes when it is already the current playlist.</summary>
    void StartPlaylist(string playlistName, Action? playlistEndCallback = null);
}
