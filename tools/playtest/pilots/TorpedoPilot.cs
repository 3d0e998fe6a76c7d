using Torvenna.Torpedo.Core;

namespace Torvenna.Playtest;

/// <summary>
/// Presses the button, then swings the torpedo left and right of its course. Like a practised player it allows for
/// its own lateness: it knows how the torpedo handles and what its finger has done since the picture it acts on.
/// </summary>
public sealed class TorpedoPilot : IPilot
{
    private const float SwingPixels = 40;
    private const float MineBerth = 6;

    /// <summary>Nobody reverses a drag more than about six times a second.</summary>
    private const int FramesPerSwing = 10;

    private readonly Torpedo.Core.Torpedo _torpedo = Scenes.Find<Player>()!._torpedo;
    private readonly PushButton _button = Scenes.Find<PushButton>()!;
    private readonly EnemyManager _targets = Scenes.Find<EnemyManager>()!;
    private readonly Reaction<Sight> _reaction = new();
    private readonly Queue<float> _recentOffsets = new();

    private TorpedoChart? _chart;
    private Vector2 _grip;
    private float _side;
    private int _framesOnSide;

    /// <summary>When dodging has cost it the ship, the next torpedo goes straight, and clears the mine if need be.</summary>
    private bool _ranOut;

    public void Act(Hand hand)
    {
        var sight = _reaction.See(Look());
        if (sight is { Stage: RunStage.Running, Chart: { } chart })
            Steer(hand, sight, chart);
        else if (sight.Button is { } button && !hand.IsDown)
            ReachFor(button, hand);
        else
            hand.Lift();

        _recentOffsets.Enqueue(hand.IsDown ? hand.Position.X - _grip.X : 0);
        if (_recentOffsets.Count > Reaction<Sight>.Frames)
            _recentOffsets.Dequeue();
    }

    private Sight Look()
    {
        var stage = _torpedo.Stage;
        _chart = stage == RunStage.InTube ? null : _chart ?? new(_targets, _ranOut ? 0 : MineBerth);
        if (stage == RunStage.Exploded)
            _ranOut = _torpedo.Struck is null;

        var pose = _torpedo.Transform;
        Vector2? button = _button.IsReady
            ? Camera.Main!.WorldToScreen(_button._buttonTransform.Position).XY
            : null;
        return new(
            stage,
            button,
            _chart,
            pose.Position,
            Maths.DeltaAngle(0, pose.EulerAngles.Y),
            _torpedo.Rudder
        );
    }

    private void ReachFor(Vector2 button, Hand hand)
    {
        if (!hand.MoveTowards(button))
            return;

        hand.Press();
        _grip = hand.Position;
    }

    private void Steer(Hand hand, Sight sight, TorpedoChart chart)
    {
        if (!hand.IsDown)
        {
            hand.Press();
            (_grip, _framesOnSide) = (hand.Position, FramesPerSwing);
            return;
        }

        var (position, heading) = Anticipate(sight);
        var side = Maths.Sign(chart.CourseFrom(position) - heading);
        if (++_framesOnSide >= FramesPerSwing && side != _side)
            (_side, _framesOnSide) = (side, 0);
        hand.MoveTowards(_grip + new Vector2(_side * SwingPixels, 0));
    }

    private (Vector3 Position, float Heading) Anticipate(Sight sight)
    {
        var limit = _torpedo._maxAngelRotate;
        var (position, heading, wanted) = (sight.Position, sight.Heading, sight.Rudder * limit);
        foreach (var offset in _recentOffsets)
        {
            position +=
                Quaternion.Euler(0, heading, 0) * Vector3.Forward * (_torpedo._moveSpeed * Time.RealDelta);
            wanted = Maths.Clamp(wanted + offset, -limit, limit);
            heading = Maths.Lerp(heading, wanted, _torpedo._rotationSpeed * Time.RealDelta);
        }
        return (position, heading);
    }

    private readonly record struct Sight(
        RunStage Stage,
        Vector2? Button,
        TorpedoChart? Chart,
        Vector3 Position,
        float Heading,
        float Rudder
    );
}
