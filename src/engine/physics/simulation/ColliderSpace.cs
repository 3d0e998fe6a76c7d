using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Torvenna.Engine;

/// <summary>
/// Where the running colliders stand. The solver's tree answers in no fixed order, so whatever leaves this class
/// is ordered by <see cref="Node.Id"/>.
/// </summary>
internal sealed class ColliderSpace(World world)
{
    private readonly List<IDynamicTreeProxy> _found = [];
    private readonly List<Volume> _near = [];

    public List<Volume> Volumes { get; } = [];

    public Volume Add(Collider collider)
    {
        var volume = new Volume(collider, world);
        Volumes.Add(volume);
        return volume;
    }

    public void Remove(Volume volume)
    {
        Volumes.Remove(volume);
        volume.Withdraw();
    }

    public void CatchUp()
    {
        foreach (var volume in Volumes)
            volume.Place();
    }

    /// <summary>The volumes whose boxes reach into this one. The list is good until the next question.</summary>
    public List<Volume> Near(JBoundingBox box)
    {
        _found.Clear();
        world.DynamicTree.Query(_found, box);
        return Found();
    }

    /// <summary>Fills the list, which it clears first, with the colliders that reach into the ball.</summary>
    public List<Collider> Within(float radius, Vector3 centre, LayerMask layers, List<Collider> into)
    {
        CatchUp();
        into.Clear();
        var ball = SupportPrimitives.CreateSphere(MathF.Max(radius, 0));
        var reach = new Vector3(radius);
        foreach (var volume in Near(new(centre - reach, centre + reach)))
        {
            if (
                layers.Contains(volume.Collider.Owner.Layer)
                && NarrowPhase.Overlap(
                    ball,
                    volume.Shape,
                    JQuaternion.Identity,
                    volume.Rotation,
                    centre,
                    volume.Position
                )
            )
                into.Add(volume.Collider);
        }
        return into;
    }

    public bool CastRay(Ray ray, float range, LayerMask layers, out RayHit hit)
    {
        hit = default;
        if (ray.Direction == default)
            return false;

        CatchUp();
        _found.Clear();
        world.DynamicTree.Query(_found, ray.Origin, ray.Direction);
        foreach (var volume in Found())
        {
            if (
                layers.Contains(volume.Collider.Owner.Layer)
                && volume.Shape.RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
                && distance > 0
                && distance < range
            )
            {
                range = distance;
                hit = new(volume.Collider, ray.PointAt(distance), normal, distance);
            }
        }
        return hit.Collider is not null;
    }

    private List<Volume> Found()
    {
        _near.Clear();
        foreach (var proxy in _found)
            _near.Add(Volume.Of(proxy));
        _near.Sort(static (left, right) => left.Collider.Id.CompareTo(right.Collider.Id));
        return _near;
    }
}
