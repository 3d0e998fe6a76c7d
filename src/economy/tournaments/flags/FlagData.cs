namespace Brenvik.Data.CountryFlags;

/// <summary>A country and its flag; its key is the short name of the region.</summary>
public sealed class FlagData : IComparable<FlagData>
{
    public string DisplayName = "";
    public string ThreeIsoCode = "";
    public string Name = "";
    public Sprite? flag;

    public int CompareTo(FlagData? other) =>
        ReferenceEquals(this, other) ? 0
        : other is null ? 1
        : string.CompareOrdinal(Name, other.Name);
}
