using Torvenna.Torpedo.Core;

namespace Torvenna.Playtest;

/// <summary>The ships and mines as they lay at a launch, and the way through them.</summary>
/// <param name="targets">What lies ahead.</param>
/// <param name="berth">How far from the middle of a mine the pilot means to pass.</param>
public sealed class TorpedoChart(EnemyManager targets, float berth)
{
    /// <summary>For each ship, the part that its marker points at.</summary>
    private readonly Vector3[] _aimPoints = [.. targets.Ships.Select(ship => ship.Heart)];

    private readonly Vector3[] _mines =
    [
        .. targets
            .Mines.Where(mine => mine.GetInChildren<Collider>() is { IsRunning: true })
            .Select(mine => mine.Transform.Position)
            .OrderByDescending(mine => mine.Z),
    ];

    /// <summary>The heading for the nearest ship ahead, bent past the mines in the way; the nearest has the last word.</summary>
    public float CourseFrom(Vector3 position)
    {
        var goal = position + Vector3.Forward;
        for (var i = _aimPoints.Length - 1; i >= 0 && _aimPoints[i].Z > position.Z; i--)
            goal = _aimPoints[i];

        foreach (var mine in _mines)
        {
            if (mine.Z <= position.Z || mine.Z >= goal.Z)
                continue;

            var passesAt =
                float.Lerp(position.X, goal.X, (mine.Z - position.Z) / (goal.Z - position.Z)) - mine.X;
            if (MathF.Abs(passesAt) < berth)
                goal = mine + Vector3.Right * (Maths.Sign(passesAt) * berth);
        }
        return MathF.Atan2(goal.X - position.X, goal.Z - position.Z) * Maths.RadiansToDegrees;
    }
}
