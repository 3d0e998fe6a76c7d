namespace Torvenna.Content;

/// <summary>Shows a health bar's value as a percentage, and as its colour.</summary>
internal sealed class HealthReadout : Component
{
    public required Slider Slider;
    public required Label Percent;

    private int _shown = -1;

    protected override void OnLateFrame()
    {
        // Rounded up, so that only the dead see 0; less a hair, so that 0.7 is not 71.
        var percent = (int)MathF.Ceiling(Slider.Fraction * 100 - 0.001f);
        if (percent == _shown)
            return;

        _shown = percent;
        Percent.Text = $"{percent}%";
        Slider
            .Fill
            ?.Require<Image>().Color = percent switch
            {
                > 50 => Theme.Green,
                > 25 => Theme.Gold,
                _ => Theme.Red,
            };
    }
}
