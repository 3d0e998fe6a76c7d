/*
 * Scores one connection against a drag: the longer axis of the way to the end point fixes the
 * direction, and the drag's part along it is the score.
 */
namespace Brenvik;

/// <summary>A move that the knob could make, and how far a drag goes its way.</summary>
public sealed class PointsCalculationHelper
{
    public readonly DirectionEnum direction;
    public readonly float swipeValue;
    public readonly RectTransform endPoint;

    public PointsCalculationHelper(RectTransform startPoint, RectTransform endPoint, Vector2 dragDelta)
    {
        var way = endPoint.AnchoredPosition - startPoint.AnchoredPosition;
        // A tie counts as vertical: a way of (30, -30) is DOWN, and a drag of (4, -6) scores 6.
        var isSideways = MathF.Abs(way.X) > MathF.Abs(way.Y);
        (direction, var along) = (isSideways, way) switch
        {
            (true, { X: > 0 }) => (DirectionEnum.RIGHT, dragDelta.X),
            (true, _) => (DirectionEnum.LEFT, -dragDelta.X),
            (false, { Y: > 0 }) => (DirectionEnum.UP, dragDelta.Y),
            (false, _) => (DirectionEnum.DOWN, -dragDelta.Y),
        };
        swipeValue = MathF.Max(along, 0);
        this.endPoint = endPoint;
    }
}
