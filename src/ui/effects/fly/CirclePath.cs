namespace Brenvik.Effects.FlyUIElements;

/// <summary>How the circle variants burst their elements out before flying them in.</summary>
internal readonly record struct CirclePath(
    float Radius,
    Vector2 Shift,
    bool Curved,
    float HorizontalRange,
    float VerticalRange
);
