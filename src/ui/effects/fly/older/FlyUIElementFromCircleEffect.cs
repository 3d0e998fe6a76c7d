namespace Brenvik.Effects.FlyUIElements;

/// <summary>Bursts the elements onto a circle, then flies them in, curved unless the record says otherwise.</summary>
public sealed class FlyUIElementFromCircleEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count)
    {
        var record = FlyParameters;
        FlyFromCircle(
            count,
            new(
                record.radius,
                new(record.radiusShiftX, record.radiusShiftY),
                record.flyCurved,
                record.horizontalRange,
                record.verticalRange
            )
        );
    }
}
