namespace Brenvik.Utils;

/// <summary>Percentages, curve points, angles and ranges.</summary>
public static class MathUtils
{
    private const float FullTurn = 360;

    public static Vector3 AbsVector(Vector3 source) => Vector3.Abs(source);

    public static int Abs(int value) => value < 0 ? -value : value;

    public static float SubtractPercent(float targetValue, float percent) =>
        targetValue - CalcPercentValue(targetValue, percent);

    public static float AddPercent(float targetValue, float percent) =>
        targetValue + CalcPercentValue(targetValue, percent);

    public static float CalcPercentValue(float currentValue, float percent) => currentValue * percent * 0.01f;

    public static float GetPercent(int currentValue, float maxValue) =>
        maxValue == 0 ? 0 : currentValue / maxValue * 100;

    public static float CalcPercent(float targetValue) => targetValue / 100;

    public static Vector2 GetBezierQuadraticPoint(Vector2 start, Vector2 middle, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * middle + t * t * end;

    /// <summary>The steps are summed as floats, so rounding decides whether the end point is among them.</summary>
    public static Vector2[] GetBezierQuadraticPoints(
        float x0,
        float y0,
        float x1,
        float y1,
        float x2,
        float y2,
        float step
    )
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        var points = new List<Vector2>();
        for (var t = 0f; t <= 1; t += step)
            points.Add(GetBezierQuadraticPoint(new(x0, y0), new(x1, y1), new(x2, y2), t));
        return [.. points];
    }

    /// <summary>The point at an angle clockwise from straight up; at a random one unless the angle is above 0.</summary>
    public static Vector2 RandomCircle(Vector3 center, float radius, float angle = 0)
    {
        var degrees = angle > 0 ? angle : Chance.Looks.Range(0, FullTurn);
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new(center.X + sin * radius, center.Y + cos * radius);
    }

    /// <summary>Takes at most one full turn off before clamping.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(MathF.Abs(angle) > FullTurn ? angle - MathF.CopySign(FullTurn, angle) : angle, min, max);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>From min up to but not including max; it repeats the previous number only if the range holds no other.</summary>
    public static int GetUniqRandomNumber(int min, int max, int previousRandom)
    {
        int number;
        do number = Chance.Rules.Range(min, max);
        while (number == previousRandom && (long)max - min > 1);
        return number;
    }

    /// <summary>From min to max; it repeats the previous number only if the range holds no other.</summary>
    public static float GetUniqRandomNumber(float min, float max, float previousRandom)
    {
        float number;
        do number = Chance.Rules.Range(min, max);
        while (number == previousRandom && min != max);
        return number;
    }
}
