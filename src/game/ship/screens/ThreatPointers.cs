namespace Torvenna.Ship.Core;

/// <summary>Points along the screen's edge at the attackers that are out of view.</summary>
public sealed class ThreatPointers : Component
{
    public required EnemyManager Enemies;
    public required Camera Camera;

    /// <summary>Drawn pointing to the right. When there are more attackers than arrows, the earliest get them.</summary>
    public required Transform[] Arrows;

    /// <summary>The part of the screen that the arrows keep to.</summary>
    public Rect Frame;

    protected override void OnLateFrame()
    {
        var used = 0;
        for (var i = 0; i < Enemies.Enemies.Count && used < Arrows.Length; i++)
        {
            // One that has flown past the ship is out of the turret's reach until it comes round again.
            var enemy = Enemies.Enemies[i];
            if (
                enemy.Owner.IsActive
                && enemy.Transform.Position.Z > 0
                && TryPoint(Arrows[used], enemy.Transform.Position)
            )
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
