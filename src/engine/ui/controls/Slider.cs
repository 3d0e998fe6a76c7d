namespace Torvenna.Engine.UI;

/// <summary>A value in a range, shown from left to right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IHandlesDrag
{
    private float _value;

    /// <summary>Raised by every change of <see cref="Value"/>, whoever made it.</summary>
    public event Action<float>? Changed;

    /// <summary>Stretched from its parent's left edge to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Moved along its parent, which is then also the track that the pointer is measured on.</summary>
    public RectTransform? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1;

    /// <summary>Held to the range, so set that first.</summary>
    public float Value
    {
        get => Maths.Clamp(_value, Min, Max);
        set
        {
            var was = Value;
            _value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            Show();
            if (_value != was)
                Guard.Raise(Changed, _value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        var track = ((Handle ?? Fill)?.Parent ?? Transform).RectTransform;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(track.Rect.X, track.Rect.Max.X, pointer.PositionIn(track).X)
        );
    }

    bool IHandlesDrag.WantsDrag(Vector2 direction) => IsUsable;

    protected override void OnCreate() => Show();

    private void Show()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }

    private static void Span(RectTransform? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin with { X = from };
        part?.AnchorMax = part.AnchorMax with { X = to };
    }
}
