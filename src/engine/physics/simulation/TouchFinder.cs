using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvenna.Engine;

/// <summary>Finds a step's touches. Only projectiles and colliders with a listener look for them.</summary>
internal sealed class TouchFinder(ColliderSpace space, TouchReporter reporter)
{
    /// <summary>Fills the list, earliest first.</summary>
    public void Find(List<Touch> touches)
    {
        var longestTravel = 0f;
        foreach (var volume in space.Volumes)
        {
            volume.MeasureTravel();
            if (!volume.IsProjectile)
                longestTravel = MathF.Max(longestTravel, volume.Travel.Length());
        }

        touches.Clear();
        foreach (var volume in space.Volumes)
        {
            if (volume.IsProjectile)
                Sweep(volume, longestTravel, touches);
            else if (volume.HearsTouches)
                Probe(volume, touches);
        }
        touches.Sort();
    }

    private void Probe(Volume volume, List<Touch> touches)
    {
        foreach (var other in space.Near(volume.Box))
        {
            var isFoundByOther = other.Collider.Id < volume.Collider.Id && other.HearsTouches;
            if (other.Collider.Owner != volume.Collider.Owner && !isFoundByOther)
                AddIfOverlapping(volume, other, touches);
        }
    }

    private void Sweep(Volume projectile, float margin, List<Touch> touches)
    {
        var end = projectile.Box;
        var path = new JBoundingBox(
            (Vector3)end.Min - Vector3.Max(projectile.Travel, default) - new Vector3(margin),
            (Vector3)end.Max - Vector3.Min(projectile.Travel, default) + new Vector3(margin)
        );
        foreach (var other in space.Near(path))
        {
            var hits = NarrowPhase.Sweep(
                projectile.Shape,
                other.Shape,
                projectile.Rotation,
                other.Rotation,
                projectile.Position - projectile.Travel,
                other.Position - other.Travel,
                projectile.Travel,
                other.Travel,
                out _,
                out var onOther,
                out var normal,
                out var moment
            );
            if (!hits || moment > 1)
                continue;

            // A sweep that starts inside the other gives no point of its own.
            var point =
                moment > 0
                    ? (Vector3)onOther + other.Travel * moment
                    : projectile.Position - projectile.Travel;
            touches.Add(
                new(projectile, other, moment, point, moment > 0 ? normal : projectile.Travel.Normalized)
            );
        }
    }

    /// <summary>
    /// A touch that begins, or lasts for a listener that hears it held, needs its point and normal; any other is told
    /// to nobody, and only needs to know that it lasts, which is far cheaper to learn of a deep overlap.
    /// </summary>
    private void AddIfOverlapping(Volume volume, Volume other, List<Touch> touches)
    {
        if (reporter.WasTouching(Touch.PairOf(volume, other)) && !Touch.IsHeardHeld(volume, other))
        {
            if (volume.StillOverlaps(other))
                touches.Add(new(volume, other, Moment: 1, Point: default, Normal: default));
        }
        else if (volume.Overlaps(other, out var point, out var normal, out _))
            touches.Add(new(volume, other, Moment: 1, point, normal));
    }
}
