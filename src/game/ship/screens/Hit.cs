namespace Torvenna.Ship.Core;

/// <summary>The flash that tells the player that a shot has struck.</summary>
public sealed class Hit : Component
{
    public required Image _hitImage;
    public float _fadeDuration = 0.3f;

    private Sequence? _showHitAnimation;

    public void Show() => _showHitAnimation?.Restart();

    protected override void OnCreate() =>
        _showHitAnimation = Tweens
            .Sequence()
            .Then(_hitImage.FadeTo(0, 0))
            .Then(_hitImage.FadeTo(1, _fadeDuration))
            .Then(_hitImage.FadeTo(0, _fadeDuration))
            .TiedTo(this)
            .Paused();
}
