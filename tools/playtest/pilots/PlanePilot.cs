using Torvenna.Plane.Core;
using EnemyShip = Torvenna.Plane.Enemy.Ship;

namespace Torvenna.Playtest;

/// <summary>
/// Flies as a person would: keeps the finger down, stays with one enemy until it is gone, and draws the crosshair to
/// where that enemy should be by now, with a hand that is never quite still. It does not dodge.
/// </summary>
public sealed class PlanePilot : IPilot
{
    /// <summary>The share of the way to its aim that the hand covers in a frame.</summary>
    private const float Eagerness = 0.12f;

    private const float TremorPixels = 45;
    private const int TremorFrames = 20;

    /// <summary>Ships aim their fire, so one is worth a detour of this many pixels.</summary>
    private const float ShipUrgency = 250;

    private readonly Reaction<Sight?> _reaction = new();
    private readonly GameController _level = Scenes.Find<GameController>()!;
    private readonly ThreatPointers _pointers = Scenes.Find<ThreatPointers>()!;
    private readonly Chance _nerves = new(Runtime.Current.Settings.Seed);
    private EnemyBase? _target;
    private Sight? _lastSight;
    private Vector2 _grip;
    private Vector2 _tremor;

    private Vector2 Crosshair => _level._player._chrosshair.ScreenPosition;

    public void Act(Hand hand)
    {
        if (!hand.IsDown)
        {
            _grip = hand.Position - Crosshair;
            hand.Press();
            return;
        }

        if (Time.Frame % TremorFrames == 0)
            _tremor = _nerves.InCircle() * TremorPixels;

        var (before, sight) = (_lastSight, _lastSight = _reaction.See(Look()));
        if (sight is not { } now || before?.Enemy != now.Enemy)
            return;

        var expected = now.Place + (now.Place - before.Value.Place) * Reaction<Sight>.Frames;
        hand.MoveTowards(Vector2.Lerp(hand.Position, expected + _tremor + _grip, Eagerness));
    }

    private Sight? Look()
    {
        if (_target is null || !IsInSight(_target))
            _target = _level._enemyManager.Enemies.Where(IsInSight).MinBy(Effort);
        return _target is null ? null : new(_target, PlaceOf(_target));
    }

    /// <summary>It is in the picture, or an arrow at the picture's edge points at it.</summary>
    private bool IsInSight(EnemyBase enemy) =>
        enemy is { Enable: true, Transform.Position.Z: var depth }
        && depth < _level._camera.FarClip
        && depth > _pointers.PassedAt;

    private float Effort(EnemyBase enemy) =>
        Vector2.Distance(PlaceOf(enemy), Crosshair) - (enemy is EnemyShip ? ShipUrgency : 0);

    private Vector2 PlaceOf(EnemyBase enemy) =>
        Vector2.Clamp(
            _level._camera.WorldToScreen(enemy._hitbox.Bounds.Centre).XY,
            Vector2.Zero,
            Display.Size
        );

    private readonly record struct Sight(EnemyBase Enemy, Vector2 Place);
}
