using Brenvik.Services;

namespace Brenvik.Sounds;

/// <summary>Plays playlists on the source of its own object; the player's switch is a preference.</summary>
[ServiceBind(typeof(IMusicService))]
public sealed class MusicService : ServiceWithConfig<MusicServiceConfig>, IMusicService
{
    /// <summary>1 for off; 0 or absent for on.</summary>
    public const string PREF_KEY = "settingMusic";

    private AudioSource? _audioSource;
    private MusicPlaylist? _currentPlaylist;
    private int _playtrack;
    private bool _pause;
    private Action? _playlistEndCallback;

    public string? CurrentPlaylist => _currentPlaylist?.Name;
    public AudioClip? CurrentTrack => _audioSource?.Clip;

    public override void Load()
    {
        Log.Info("MusicService: Load");
        LoadServiceConfig();
        _audioSource = Get<AudioSource>();
        Audio.Music.Muted = !IsMusicToggle();
        if (Config.AutoStartedPlaylistName is not "")
            StartPlaylist(Config.AutoStartedPlaylistName);
        ServiceLoadingComplete();
    }

    public bool IsMusicToggle() => Preferences.GetInt(PREF_KEY) == 0;

    public void SetMusicToogle(bool enable)
    {
        Preferences.SetInt(PREF_KEY, enable ? 0 : 1);
        Audio.Music.Muted = !enable;
        if (enable)
            Play();
        else
            Pause();
    }

    public void StartPlaylist(string playlistName, Action? playlistEndCallback = null)
    {
        var playlist = Config.Playlists.FirstOrDefault(list => list.Name == playlistName);
        if (playlist is null)
        {
            Log.Error($"MusicManager : playlist {playlistName} not found");
            return;
        }
        if (playlist == _currentPlaylist)
            return;

        (_playlistEndCallback, _currentPlaylist) = (playlistEndCallback, playlist);
        _playtrack = playlist.randomOrder ? Chance.Looks.Range(0, playlist.playlist.Length) : 0;
        PlayTrack();
    }

    public void Play()
    {
        if (!IsMusicToggle())
            return;
        _pause = false;
        _audioSource?.Play();
    }

    public void Pause()
    {
        _pause = true;
        _audioSource?.Pause();
    }

    /// <summary>
    /// With music off the source stays silent, so the service counts as paused: otherwise it would take the silence
    /// for a track's end and race through the playlist.
    /// </summary>
    protected override void OnFrame()
    {
        if (_currentPlaylist is not { } playlist || _pause || _audioSource is null || _audioSource.IsPlaying)
            return;
        if (!IsMusicToggle())
        {
            _pause = true;
            return;
        }

        if (playlist.randomOrder)
            _playtrack = Chance.Looks.Range(0, playlist.playlist.Length);
        else if (++_playtrack >= playlist.playlist.Length)
        {
            if (_playlistEndCallback is { } ended)
            {
                Pause();
                Guard.Run(ended);
                return;
            }
            _playtrack = 0;
        }
        PlayTrack();
    }

    /// <summary>A position that names no track is skipped with an error, and the music stops.</summary>
    private void PlayTrack()
    {
        var order = _currentPlaylist!.playlist;
        var index = _playtrack < order.Length ? order[_playtrack] : -1;
        if (index < 0 || index >= _currentPlaylist.tracks.Length || _audioSource is null)
        {
            Log.Error(
                $"MusicManager : playlist {_currentPlaylist.Name} has no track at position {_playtrack}"
            );
            _pause = true;
            return;
        }

        _audioSource.Clip = _currentPlaylist.tracks[index];
        Play();
    }
}
