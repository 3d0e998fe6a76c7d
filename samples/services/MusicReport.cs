/*
 * Writes the playlist, track and play position to a label in each frame, keeping the last text
 * while no music service or current track is found.
 */
using Brenvik.Sounds;

namespace Torvenna.Samples;

/// <summary>Tells which track of which playlist the music service plays.</summary>
public sealed class MusicReport : Component
{
    public required Label Text;

    protected override void OnFrame()
    {
        if (Scenes.Find<MusicService>() is not { CurrentTrack: { } track } music)
            return;
        // A missing AudioSource also reads as paused.
        var state = music.Get<AudioSource>() is { IsPlaying: true } source
            ? $"at {source.PlayTime:0} of {track.Length:0} s"
            : "paused";
        Text.Text = $"Playlist {music.CurrentPlaylist}: {track.Name}, {state}";
    }
}
