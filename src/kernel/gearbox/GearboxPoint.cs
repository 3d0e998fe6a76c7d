namespace Brenvik;

/// <summary>One place of a shift pattern.</summary>
public sealed class GearboxPoint
{
    /// <summary>0 or less is neutral.</summary>
    public int numGear = -1;
    public required RectTransform targetPoint;

    /// <summary>The places that can be reached from here; each is the <see cref="targetPoint"/> of another point.</summary>
    public RectTransform[] connectedPoints = [];
    public bool isInitialPoint;
}
