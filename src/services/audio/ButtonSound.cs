/*
 * Asks the sound service, resolved once in OnCreate, for soundId on each click; without a service
 * the click is handled but makes no sound.
 */
using Brenvik.Services;
using Brenvik.UI;

namespace Brenvik.Sounds;

/// <summary>Plays one effect on every click of its button.</summary>
public sealed class ButtonSound : ButtonClickListener
{
    public string soundId = "";

    [InjectService]
    private readonly ISoundService? _soundManager = null;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        _soundManager?.Play(soundId);
    }

    protected override void OnCreate() => ServiceLocator.ResolveServicesInComponent(this);
}
