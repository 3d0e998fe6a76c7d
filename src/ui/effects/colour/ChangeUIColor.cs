namespace Brenvik.Effects;

/// <summary>Swaps a graphic's colour for another and back, and fades its alpha.</summary>
public sealed class ChangeUIColor : Component
{
    public Color swapColor = Color.White;

    private Graphic? _graphic;
    private Color? _originColor;

    /// <summary>True shows the colour it had, false the swapped one.</summary>
    public void Enable(bool value)
    {
        if (value)
            RevertColor();
        else
            ChangeColor();
    }

    public void ChangeColor() => Take()?.Color = swapColor;

    public void RevertColor()
    {
        if (Take() is { } graphic && _originColor is { } origin)
            graphic.Color = origin;
    }

    /// <summary>Fades what is drawn, on game time; the stored colours stay.</summary>
    public void SetAlpha(float alpha, float duration) => Take()?.FadeAlpha(alpha, duration);

    protected override void OnCreate() => Take();

    /// <summary>Takes the graphic at first use, which may come before its object was ever active.</summary>
    private Graphic? Take()
    {
        if (_graphic is null && Get<Graphic>() is { } graphic)
        {
            _graphic = graphic;
            _originColor ??= graphic.Color;
        }
        return _graphic;
    }
}
