namespace Brenvik.LootDropSystem;

/// <summary>A loot item known by a number.</summary>
public sealed class LootDropItem : GenericLootDropItem
{
    public int id;
}
