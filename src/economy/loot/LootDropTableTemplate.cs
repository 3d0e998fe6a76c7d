namespace Brenvik.LootDropSystem;

/// <summary>A loot table of numbered items.</summary>
public sealed class LootDropTableTemplate : GenericLootDropTable<LootDropItem>;
