using Brenvik.Sounds;
using Brenvik.UI.CustomButton;
using Brenvik.Utils;

namespace Torvenna.Content;

/// <summary>
/// Holds the drop-down's sound toggle to the sound service's switch, the one that silences the game: a click turns
/// the service, and a change made elsewhere, as in the port, shows on the toggle and reaches the stored settings.
/// </summary>
public sealed class SoundToggleLink : Component
{
    public required CustomToggle Toggle;

    private SoundService? _sounds;

    protected override void OnFrame()
    {
        if (_sounds is null)
        {
            if (Scenes.Find<SoundService>() is not { IsLoaded: true } sounds)
                return;
            _sounds = sounds;
            Toggle.OnValueChanged += sounds.SetSoundToogle;
        }
        if (Toggle.IsOn == _sounds.IsSoundToogle)
            return;

        Toggle.IsOn = _sounds.IsSoundToogle;
        var settings = GameSettings.Instance;
        settings.SfxOn = _sounds.IsSoundToogle;
        settings.Save();
    }
}
