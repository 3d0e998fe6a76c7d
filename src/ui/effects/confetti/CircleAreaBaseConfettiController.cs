using Brenvik.Utils;

namespace Brenvik.Effects;

/// <summary>Fires its salvos round a circle in the middle of the screen, evenly spaced or at shuffled random angles.</summary>
public sealed class CircleAreaBaseConfettiController : BaseConfettiController
{
    private const float FullTurn = 360;

    /// <summary>In screen pixels.</summary>
    public float _radius = 10;

    /// <summary>From the middle of the screen in pixels; z adds to the depth.</summary>
    public Vector3 _centerShift;
    public bool _shufflePositions;

    /// <summary>The least difference between two successive random angles.</summary>
    public float angleDegreeThreshoud = 15;

    private List<Vector3>? _sphericalPositions;

    public override void StartConfetti()
    {
        var centre = new Vector3(Display.Width * 0.5f, Display.Height * 0.5f, _zPos) + _centerShift;
        _sphericalPositions ??= [];
        _sphericalPositions.Clear();

        // One salvo alone would divide by zero; it goes straight up instead.
        var step = FullTurn / Math.Max(_maxParticles - 1, 1);
        var angle = 0f;
        for (var i = 0; i < _maxParticles; i++)
        {
            angle = _shufflePositions ? GetRandomAngle(angle) : angle + step;
            _sphericalPositions.Add(CirclePos(centre, angle));
        }
        if (_shufflePositions)
            _sphericalPositions.Shuffle();

        StartRoutine(Salvos(i => _sphericalPositions[i]));
    }

    private Vector3 CirclePos(Vector3 centre, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new(centre.X + sin * _radius, centre.Y + cos * _radius, centre.Z);
    }

    /// <summary>Draws until the angle differs enough from the one before.</summary>
    private float GetRandomAngle(float previous)
    {
        // A threshold of half a turn or more could never be met; the draw then takes what comes.
        var tries = angleDegreeThreshoud < FullTurn / 2 ? int.MaxValue : 1;
        float angle;
        do angle = Chance.Looks.Fraction() * FullTurn;
        while (MathF.Abs(previous - angle) <= angleDegreeThreshoud && --tries > 0);
        return angle;
    }
}
