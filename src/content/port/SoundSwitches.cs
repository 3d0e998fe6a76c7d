using Brenvik.Services;
using Brenvik.Sounds;

namespace Torvenna.Content;

/// <summary>Two switches that show the sound and music services' state once they have loaded, and then change it.</summary>
public sealed class SoundSwitches : Component
{
    public required Toggle Effects;
    public required Toggle Music;

    private bool _isBound;

    protected override void OnFrame()
    {
        if (_isBound || Scenes.Find<SoundService>() is not { IsLoaded: true } sounds)
            return;
        if (ServiceLocator.Get<IMusicService>() is not { } music)
            return;
        (Effects.IsOn, Music.IsOn) = (sounds.IsSoundToogle, music.IsMusicToggle());
        Effects.Changed += sounds.SetSoundToogle;
        Music.Changed += music.SetMusicToogle;
        _isBound = true;
    }
}
