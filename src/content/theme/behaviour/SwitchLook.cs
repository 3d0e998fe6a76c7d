namespace Torvenna.Content;

/// <summary>Slides a switch's knob and lights its track as the toggle on its object changes.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;

    public required Graphic Light;
    public required RectTransform Knob;

    private float _on;

    private float Target => Require<Toggle>().IsOn ? 1 : 0;

    protected override void OnEnable() => Show(Target);

    protected override void OnLateFrame() =>
        Show(Maths.MoveTowards(_on, Target, Time.RealDelta / SlideSeconds));

    private void Show(float on)
    {
        _on = on;
        Light.Tint = Color.White.WithAlpha(on);
        Knob.AnchoredPosition = new((on - 0.5f) * (RectTransform.Size.X - RectTransform.Size.Y), 0);
    }
}
