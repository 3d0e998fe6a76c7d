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
            if (IsThreat(Candidates[i]) && TryPoint(Arrows[used], Candidates[i].Transform.Position))
                used++;
        }

        for (var i = 0; i < Arrows.Length; i++)
            Arrows[i].Owner.SetActive(i < used);
    }

    private bool TryPoint(Transform arrow, Vector3 attacker)
    {
        var seen = Camera.WorldToScreen(attacker);
        if (seen.Z > 0 && Camera.PixelRect.Contains(seen.XY))
            return false;

        var point =
            seen.Z > 0 ? seen.XY : Display.Centre + (Display.Centre - seen.XY).Normalized * Display.Height;
        var place = Vector2.Clamp(point, Frame.Min, Frame.Max);
        var way = point - place;
        arrow.Position = place.WithZ();
        arrow.LocalEulerAngles = new(0, 0, MathF.Atan2(way.Y, way.X) * Maths.RadiansToDegrees);
        return true;
    }
}
