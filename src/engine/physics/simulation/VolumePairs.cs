namespace Torvenna.Engine;

/// <summary>Compares pairs of volumes by reference, without the detours that a tuple's own comparer takes for each member.</summary>
internal sealed class VolumePairs : IEqualityComparer<(Volume, Volume)>
{
    public static readonly VolumePairs ByIdentity = new();

    public bool Equals((Volume, Volume) one, (Volume, Volume) other) =>
        ReferenceEquals(one.Item1, other.Item1) && ReferenceEquals(one.Item2, other.Item2);

    public int GetHashCode((Volume, Volume) pair) =>
        HashCode.Combine(pair.Item1.Collider.Id, pair.Item2.Collider.Id);
}
