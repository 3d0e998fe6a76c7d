namespace Torvenna.Core;

/// <summary>
/// Flashes an image at each hit, beside the flashes that still run, as <see cref="HitFlash.Play"/> does; a flash that
/// has run its course is begun again instead of a new one made, so that a long fight of hits allocates nothing.
/// </summary>
public sealed class HitFlashes(Image image, float fadeSeconds)
{
    private readonly List<Sequence> _flashes = [];

    public void Play()
    {
        foreach (var flash in _flashes)
        {
            if (!flash.IsActive)
            {
                // Back on the tween pass behind those still running, as a new one would be: the newest sets the alpha.
                flash.Restart();
                return;
            }
        }
        _flashes.Add(HitFlash.Play(image, fadeSeconds));
    }
}
