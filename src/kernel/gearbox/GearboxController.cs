/*
 * Turns drags into moves between the points of a shift pattern. OnStart picks the starting point
 * and puts the knob there; after that OnDrag scores each connection of the current point with a
 * PointsCalculationHelper and hands the best one to MoveTo, whose tween ends in Engage. Drags are
 * ignored while a tween runs, so one move ends before the next begins.
 */
namespace Brenvik;

/// <summary>A gear lever: a drag moves its knob along one connection of the shift pattern at a time.</summary>
public sealed class GearboxController : Component, IHandlesPress, IHandlesDrag
{
    public const int Neutral = -1;

    private const string NeutralLabel = "N";

    public float _gearTweenDuration = 0.35f;

    /// <summary>The knob.</summary>
    public required RectTransform _redPoint;
    public required TextGraphic _redPointText;
    public required GearboxPoint[] _gearBoxPoints;

    /// <summary>Called after each move with the gear reached, or <see cref="Neutral"/>.</summary>
    public Action<int>? OnGearChanged;

    private GearboxPoint? _currentPoint;
    private bool _isGearTweenMovingNow;

    /// <summary>The gear that was engaged last; going back to neutral does not change it.</summary>
    public int CurrentGearNum { get; private set; } = Neutral;

    public int GetPointNumFromRectTransform(RectTransform rect) =>
        Array.FindIndex(_gearBoxPoints, point => point.targetPoint == rect);

    public void OnDrag(PointerEvent pointer)
    {
        if (_isGearTweenMovingNow || _currentPoint is not { } from)
            return;

        // MaxBy gives null for a point without connections, and the pattern below rejects that
        // just as it rejects a score of 0.
        var move = from
            .connectedPoints.Select(end => new PointsCalculationHelper(from.targetPoint, end, pointer.Delta))
            .MaxBy(candidate => candidate.swipeValue);
        if (move is { swipeValue: > 0 })
            MoveTo(_gearBoxPoints[GetPointNumFromRectTransform(move.endPoint)]);
    }

    protected override void OnStart()
    {
        foreach (var point in _gearBoxPoints)
            point.targetPoint.Get<Image>()?.Enabled = false;

        // If several points are marked as initial, the last one wins. With none, _currentPoint
        // stays null and OnDrag ignores every drag.
        _currentPoint = Array.FindLast(_gearBoxPoints, point => point.isInitialPoint);
        if (_currentPoint is null)
        {
            Log.Error("_initialPoint == null");
            return;
        }

        _redPoint.AnchoredPosition = _currentPoint.targetPoint.AnchoredPosition;
        _redPointText.Text = NeutralLabel;
    }

    private void MoveTo(GearboxPoint point)
    {
        _isGearTweenMovingNow = true;
        _currentPoint = point;
        _redPoint
            .MoveAnchoredTo(point.targetPoint.AnchoredPosition, _gearTweenDuration)
            .Eased(Ease.OutSine)
            .WhenDone(() => Engage(point.numGear));
    }

    private void Engage(int gear)
    {
        _isGearTweenMovingNow = false;
        if (gear > 0)
            CurrentGearNum = gear;
        // After gear 3, a point with numGear 0 shows N and reports -1, while CurrentGearNum stays
        // 3.
        _redPointText.Text = gear > 0 ? $"{gear}" : NeutralLabel;
        OnGearChanged?.Invoke(gear > 0 ? gear : Neutral);
    }
}
