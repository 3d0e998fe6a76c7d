namespace Brenvik.Effects.FlyUIElements;

/// <summary>Bursts the elements out onto a circle, then flies them in one by one, straight or curved.</summary>
public sealed class FlyFromCircleEffect : BaseFlyUIElementEffect
{
    public bool flyCurved;
    public float radiusShiftX;
    public float radiusShiftY;
    public float radius = 100;
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force) =>
        FlyFromCircle(
            count,
            new(radius, new(radiusShiftX, radiusShiftY), flyCurved, horizontalRange, verticalRange)
        );
}
