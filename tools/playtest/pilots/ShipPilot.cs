using Torvenna.Core;
using Torvenna.Enemy;
using Torvenna.Ship.Core;

namespace Torvenna.Playtest;

/// <summary>
/// Mans the deck turret as a person would: keeps the finger down, makes a stroke of about the right length towards
/// an attacker, waits to see where that left the crosshair, and corrects.
/// </summary>
public sealed class ShipPilot : IPilot
{
    // Its feel for the controls, in degrees for each pixel of a stroke. The turn also grows with the stroke's length in time.
    private const float TurnPerFrame = 0.0038f;
    private const float Tilt = 0.035f;
    private const float CrosshairShare = 0.016f;

    private const float Clumsiness = 0.15f;
    private const float CloseEnoughDegrees = 0.5f;
    private const float ComfortableReach = 420;
    private const float HighestReachDegrees = 40;
    private const int ShortestStroke = 6;
    private const int LongestStroke = 24;

    private readonly Reaction<Sight?> _reaction = new();
    private readonly GameController _level = Scenes.Find<GameController>()!;
    private readonly Chance _nerves = new(Runtime.Current.Settings.Seed);
    private readonly IEnumerator<bool> _moves;
    private Hand _hand = null!;
    private EnemyBase? _target;
    private Sight? _sight;

    public ShipPilot() => _moves = Fight().GetEnumerator();

    public void Act(Hand hand)
    {
        _hand = hand;
        _sight = _reaction.See(Look());
        _moves.MoveNext();
    }

    private Sight? Look()
    {
        if (_target is null || !IsWithinReach(_target))
            _target = _level
                ._enemyManager.Enemies.Where(IsWithinReach)
                .MinBy(enemy => Offset(enemy).Length());
        return _target is null ? null : new(_target, Offset(_target));
    }

    private static bool IsWithinReach(EnemyBase enemy) =>
        enemy is { Enable: true, Owner.IsActive: true, Transform.Position: { Z: > 0 } place }
        && Bearing(place).Y < HighestReachDegrees;

    /// <summary>Degrees right of and above the crosshair, as the picture or the minimap shows them.</summary>
    private Vector2 Offset(EnemyBase enemy)
    {
        var sightLine = _level._camera.RayThrough(_level._chrosshair.ScreenPosition);
        return Bearing(enemy.Require<Collider>().Bounds.Centre - sightLine.Origin)
            - Bearing(sightLine.Direction);
    }

    private static Vector2 Bearing(Vector3 way) =>
        new Vector2(MathF.Atan2(way.X, way.Z), MathF.Asin(way.Normalized.Y)) * Maths.RadiansToDegrees;

    /// <summary>Its moves, one frame for each item.</summary>
    private IEnumerable<bool> Fight()
    {
        _hand.Press();
        while (true)
        {
            var before = _sight;
            yield return true;
            if (_sight is not { } now || before?.Enemy != now.Enemy)
                continue;

            // The target will have drifted on by the time that the stroke has been made and seen.
            var drift = now.Offset - before.Value.Offset;
            var miss = now.Offset + drift * (2 * Reaction<Sight>.Frames);
            if (miss.Length() < CloseEnoughDegrees)
                continue;

            foreach (var frame in Stroke(miss))
                yield return frame;
        }
    }

    private IEnumerable<bool> Stroke(Vector2 degrees)
    {
        var frames = (int)
            Maths.Clamp(
                MathF.Max(MathF.Abs(degrees.X), 2 * MathF.Abs(degrees.Y)),
                ShortestStroke,
                LongestStroke
            );
        var gain = new Vector2(TurnPerFrame * (frames + 1), Tilt) + new Vector2(CrosshairShare);
        var stroke = degrees / gain * (1 + _nerves.Range(-Clumsiness, Clumsiness));

        if (Vector2.Distance(_hand.Position + stroke, Display.Centre) > ComfortableReach)
        {
            _hand.Lift();
            do yield return true;
            while (!_hand.MoveTowards(Display.Centre - stroke / 2));
            _hand.Press();
            yield return true;
        }

        for (var frame = 0; frame < frames; frame++)
        {
            _hand.MoveTowards(_hand.Position + stroke / frames);
            yield return true;
        }

        const int coasting = 5;
        for (var frame = 0; frame < Reaction<Sight>.Frames + coasting; frame++)
            yield return true;
    }

    private readonly record struct Sight(EnemyBase Enemy, Vector2 Offset);
}
