using Brenvik.Effects.FlyUIElements;

namespace Brenvik.Effects.FlyCoins;

/// <summary>Flies every element along one curve, bent by the record's ranges.</summary>
public sealed class FlyUIElementLinearCurvedEffect : FlyUIElementLinearEffect
{
    protected override void CreateInternalTween(int count) =>
        FlyCurved(count, FlyParameters.horizontalRange, FlyParameters.verticalRange);
}
