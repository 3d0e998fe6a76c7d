using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Torpedo.View;

/// <summary>Hangs over the next ship ahead, or the one just struck, and shows how much of its hull is left.</summary>
public sealed class TargetMarker : Component
{
    public required Core.Torpedo _torpedo;
    public required EnemyManager _enemyManager;
    public required Camera _camera;
    public required RectTransform _marker;
    public required Slider _hull;

    private const float HeightOverWater = 17;
    private const float NearestShown = 25;
    private const float CatchUpPerSecond = 5;

    private EnemyBase? _marked;
    private Vector3 _markedPoint;

    // The camera moves after every hook of a frame; only at the frame's end does it stand where it is drawn from.
    protected override void OnEnable() => StartRoutine(Follow());

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Mark(_torpedo.Stage == RunStage.Exploded ? Survivor() : NextAhead());
        }
    }

    private void Mark(EnemyBase? ship)
    {
        _marker.Owner.SetActive(ship is not null);
        if (ship is null)
            return;

        var catchUp = ship == _marked ? CatchUpPerSecond * Time.Delta : 1;
        _marked = ship;
        _markedPoint = Vector3.Lerp(_markedPoint, ship.Heart, catchUp);
        _marker.AnchoredPosition = OnScreenAbove(_markedPoint).XY;
        _hull.Value = Maths.Lerp(_hull.Value, ship.Integrity, catchUp);
    }

    private PassiveShip? Survivor() =>
        _torpedo.Struck is PassiveShip { isDeactivating: false } ship ? ship : null;

    private EnemyBase? NextAhead()
    {
        var ships = _enemyManager.Ships;
        for (var i = 0; i < ships.Count; i++)
        {
            if (OnScreenAbove(ships[i].Heart).Z > NearestShown)
                return ships[i];
        }
        return null;
    }

    private Vector3 OnScreenAbove(Vector3 point) =>
        _camera.WorldToScreen(point + Vector3.Up * HeightOverWater);
}
