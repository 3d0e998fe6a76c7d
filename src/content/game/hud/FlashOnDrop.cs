namespace Torvenna.Content;

/// <summary>Lights an image in proportion to what a slider loses, and lets it fade.</summary>
internal sealed class FlashOnDrop : Component
{
    /// <summary>Losing an eighth at once lights it fully.</summary>
    private const float GlowPerShare = 8;

    private const float FadePerSecond = 1.1f;

    public required Slider Slider;
    public required Image Image;

    private float _lastShare;
    private float _glow;

    protected override void OnLateFrame()
    {
        var lost = MathF.Max(_lastShare - Slider.Fraction, 0);
        _lastShare = Slider.Fraction;
        _glow = Maths.Clamp01(lost > 0 ? _glow + lost * GlowPerShare : _glow - FadePerSecond * Time.Delta);
        Image.Color = Theme.Red.WithAlpha(_glow);

        // It covers the whole screen, which is worth not drawing.
        Image.Enabled = _glow > 0;
    }
}
