using Brenvik.Effects.FlyUIElements;

namespace Components.FlyUIElements.Effects;

/// <summary>Flies every element along one curve, bent by the two ranges.</summary>
public sealed class FlyLinearCurvedEffect : BaseFlyUIElementEffect
{
    public float horizontalRange;
    public float verticalRange;

    protected override void StartFlyInternal(int count, bool force) =>
        FlyCurved(count, horizontalRange, verticalRange);
}
