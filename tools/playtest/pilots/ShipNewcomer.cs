using Torvenna.Ship.Core;

namespace Torvenna.Playtest;

/// <summary>
/// Mans the deck turret as <see cref="ShipPilot"/> does, but as someone new to it: each enemy that comes into play
/// takes it a while to find before it shoots, so each takes two or three times as long to bring down.
/// </summary>
public sealed class ShipNewcomer : IPilot
{
    private const int FindingFrames = 5 * Time.FramesPerSecond;

    private readonly ShipPilot _gunner = new();
    private readonly EnemyManager _enemies = Scenes.Find<EnemyManager>()!;
    private readonly Reaction<int> _reaction = new();
    private int _seen;
    private int _finding;
    private bool _wasDown;

    public void Act(Hand hand)
    {
        var inPlay = _reaction.See(
            _enemies.Enemies.Count(enemy => enemy is { Enable: true, Owner.IsActive: true })
        );
        if (inPlay > _seen && _finding == 0)
        {
            _finding = FindingFrames;
            _wasDown = hand.IsDown;
            hand.Lift();
        }
        _seen = inPlay;

        if (_finding > 0 && --_finding == 0 && _wasDown)
            hand.Press();
        if (_finding == 0)
            _gunner.Act(hand);
    }
}
