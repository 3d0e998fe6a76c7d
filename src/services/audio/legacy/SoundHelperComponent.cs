namespace Brenvik.Sounds;

/// <summary>Plays, stops or pauses one of the older sound manager's models, and may play it when clicked.</summary>
public sealed class SoundHelperComponent : Component, IHandlesClick
{
    public string _soundId = "";
    public bool _playOnClick;

    public void Play() => SoundsManager.Play(_soundId);

    public void Stop() => SoundsManager.Stop(_soundId);

    public void Pause() => SoundsManager.Pause(_soundId, true);

    public void UnPause() => SoundsManager.Pause(_soundId, false);

    void IHandlesClick.OnPointerClick(PointerEvent pointer)
    {
        if (_playOnClick)
            Play();
    }
}
