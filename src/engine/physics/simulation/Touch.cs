namespace Torvenna.Engine;

/// <summary>Two volumes that touched in a step. A projectile is always the first.</summary>
/// <param name="First">One of the two.</param>
/// <param name="Second">The other.</param>
/// <param name="Moment">When in the step, from 0 to 1.</param>
/// <param name="Point">Where, in the world.</param>
/// <param name="Normal">From the first towards the second.</param>
internal readonly record struct Touch(
    Volume First,
    Volume Second,
    float Moment,
    Vector3 Point,
    Vector3 Normal
) : IComparable<Touch>
{
    /// <summary>The same whichever of the two found the other.</summary>
    public (Volume, Volume) Pair => PairOf(First, Second);

    /// <summary>Neither has been switched off since, not even for a moment.</summary>
    public bool IsCurrent => First.IsCurrent && Second.IsCurrent;

    public bool IsOverlap => First.Collider.IsTrigger || Second.Collider.IsTrigger;

    /// <summary>Whether anyone hears of it in the steps after the first: solid touches only, by a listener with an ear for them.</summary>
    public static bool IsHeardHeld(Volume one, Volume other) =>
        !one.Collider.IsTrigger
        && !other.Collider.IsTrigger
        && (one.HearsHeldContacts || other.HearsHeldContacts);

    public static (Volume, Volume) PairOf(Volume one, Volume other) =>
        one.Collider.Id < other.Collider.Id ? (one, other) : (other, one);

    public int CompareTo(Touch other) =>
        (Moment, First.Collider.Id, Second.Collider.Id).CompareTo(
            (other.Moment, other.First.Collider.Id, other.Second.Collider.Id)
        );
}
