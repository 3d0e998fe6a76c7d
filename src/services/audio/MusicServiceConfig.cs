using Brenvik.Services;

namespace Brenvik.Sounds;

/// <summary>The game's playlists, and the one that starts by itself.</summary>
public sealed class MusicServiceConfig : ServiceConfig
{
    /// <summary>Empty for none.</summary>
    public string AutoStartedPlaylistName = "";
    public MusicPlaylist[] Playlists = [];
}
