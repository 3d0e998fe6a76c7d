namespace Torvenna.Engine;

/// <summary>Questions about the running colliders, triggers included, as they stand at this moment.</summary>
public static class Physics
{
    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Compiles the solver ahead of the first scene with physics. Any thread may call this; only the first call costs.</summary>
    public static void Prepare() => PhysicsSystem.Rehearse();

    /// <summary>Finds the nearest collider along the ray. One that the ray starts inside does not count.</summary>
    public static bool CastRay(
        Ray ray,
        out RayHit hit,
        float range = float.PositiveInfinity,
        LayerMask? layers = null
    ) => PhysicsSystem.Current.Space.CastRay(ray, range, layers ?? LayerMask.All, out hit);

    /// <summary>The colliders that reach into the ball, in the order of their making.</summary>
    public static List<Collider> Within(float radius, Vector3 centre, LayerMask? layers = null) =>
        Within(radius, centre, layers, []);

    /// <summary>As the other, into a list of the caller's, which it clears first; for a question asked every frame.</summary>
    public static List<Collider> Within(
        float radius,
        Vector3 centre,
        LayerMask? layers,
        List<Collider> into
    ) => PhysicsSystem.Current.Space.Within(radius, centre, layers ?? LayerMask.All, into);

    /// <summary>The nearest flat collider along a ray in the x-y plane; without a direction, one under the origin.</summary>
    public static FlatCollider? CastFlatRay(Vector2 origin, Vector2 direction, float range = float.MaxValue)
    {
        FlatCollider? nearest = null;
        foreach (var collider in FlatCollider.All)
        {
            var distance = collider.DistanceAlong(origin, direction.Normalized);
            if (distance < range)
                (nearest, range) = (collider, distance);
        }
        return nearest;
    }
}
