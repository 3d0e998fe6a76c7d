namespace Torvenna.Core;

/// <summary>
/// Fades and fills an enemy's health bar. It may be told the same thing every frame: only a change starts a tween.
/// </summary>
public sealed class FadingBar(Slider slider, Graphic fill, Graphic background)
{
    private Tween? _fade;
    private PropertyTween<Slider, float>? _slide;
    private float? _alpha;
    private float? _value;

    public void FadeTo(float alpha, float seconds)
    {
        if (alpha == _alpha && seconds > 0)
            return;

        _alpha = alpha;
        _fade?.Kill();
        if (seconds > 0)
            _fade = Tweens.Number(fill.Color.A, alpha, seconds, SetAlpha).TiedTo(fill);
        else
            SetAlpha(alpha);
    }

    public void SlideTo(float value, float seconds)
    {
        if (value == _value)
            return;

        _value = value;
        if (_slide is null)
            _slide = slider.SlideTo(value, seconds);
        else
            _slide.RestartTowards(value, seconds);
    }

    private void SetAlpha(float alpha)
    {
        fill.Color = fill.Color.WithAlpha(alpha);
        background.Color = background.Color.WithAlpha(alpha);
    }
}
