namespace Torvenna.Core;

/// <summary>Points along the screen's edge at the attackers that are out of view.</summary>
public abstract class EdgePointers : Component
{
    public required Camera Camera;

    /// <summary>Drawn pointing to the right. When there are more attackers than arrows, the earliest get them.</summary>
    public required Transform[] Arrows;

    /// <summary>The part of the screen that the arrows keep to.</summary>
    public Rect Frame;

    protected abstract IReadOnlyList<Component> Candidates { get; }

    protected abstract bool IsThreat(Component enemy);

    protected override void OnLateFrame()
    {
        var used = 0;
        for (var i = 0; i < Candidates.Count && used < Arrows.Length; i++)
        {
            var enemy = Candidates[i];
            if (IsThreat(enemy) && !IsInView(enemy))
                Point(Arrows[used++], enemy.Transform.Position);
        }

        for (var i = 0; i < Arrows.Length; i++)
            Arrows[i].Owner.SetActive(i < used);
    }

    /// <summary>Some part of its body shows, even if its middle lies beyond the screen's edge.</summary>
    private bool IsInView(Component enemy)
    {
        if (enemy.GetInChildren<Collider>() is not { Bounds: var body })
            return IsInView(enemy.Transform.Position);

        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - Vector3.One;
            if (IsInView(body.Centre + body.Extents * sign))
                return true;
        }
        return false;
    }

    private bool IsInView(Vector3 point) =>
        Camera.WorldToScreen(point) is { Z: > 0 } seen && Camera.PixelRect.Contains(seen.XY);

    private void Point(Transform arrow, Vector3 attacker)
    {
        var seen = Camera.WorldToScreen(attacker);
        var point =
            seen.Z > 0 ? seen.XY : Display.Centre + (Display.Centre - seen.XY).Normalized * Display.Height;
        var place = Vector2.Clamp(point, Frame.Min, Frame.Max);
        var way = point - place;
        arrow.Position = place.WithZ();
        arrow.LocalEulerAngles = new(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees);
    }
}
