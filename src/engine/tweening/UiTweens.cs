/*
 * Passes static lambdas to Tweens.To with the component itself as owner, so no call captures its
 * argument in a closure.
 */
namespace Torvenna.Engine;

/// <summary>Tweens of what the UI shows.</summary>
public static class UiTweens
{
    /// <summary>
    /// Each write starts from the current colour, so red, green and blue set elsewhere during the
    /// fade are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tweens.To(
            graphic,
            static g => g.Color.A,
            static (g, value) => g.Color = g.Color.WithAlpha(value),
            alpha,
            seconds
        );

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.To(group, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds);

    public static PropertyTween<Slider, float> SlideTo(this Slider slider, float end, float seconds) =>
        Tweens.To(slider, static s => s.Value, static (s, value) => s.Value = value, end, seconds);
}
