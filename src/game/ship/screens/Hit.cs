using Torvenna.Core;

namespace Torvenna.Ship.Core;

/// <summary>The flash that tells the player that a shot has struck.</summary>
public sealed class Hit : Component
{
    public required Image _hitImage;
    public float _fadeDuration = 0.3f;

    private Sequence? _showHitAnimation;

    public void Show() => _showHitAnimation?.Restart();

    protected override void OnCreate() => _showHitAnimation = HitFlash.Prepare(_hitImage, _fadeDuration);
}
