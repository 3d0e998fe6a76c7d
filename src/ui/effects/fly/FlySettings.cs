namespace Brenvik.Effects.FlyUIElements;

/// <summary>What one flight needs of either family's parameter record, read afresh at every step.</summary>
internal readonly record struct FlySettings(
    Transform? Start,
    Transform? End,
    Template? Element,
    float Duration,
    float Spread,
    Ease Easing,
    bool UsePooling
);
