namespace Brenvik.LootDropSystem;

/// <summary>An item of a loot table, which is picked with a chance in proportion to its weight.</summary>
public class GenericLootDropItem
{
    public float probabilityWeight;

    /// <summary>Displayed only as an information for the designer/programmer. Should not be set manually via inspector!</summary>
    public float ProbabilityPercent;

    /// <summary>Where the item lies on the scale of all weights, end to end in list order.</summary>
    public float ProbabilityRangeFrom;

    public float ProbabilityRangeTo;
}
