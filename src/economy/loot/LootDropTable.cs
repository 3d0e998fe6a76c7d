namespace Brenvik.LootDropSystem;

/// <summary>A loot table of numbered items on a scene object, which drops each item once until it is recalculated.</summary>
public sealed class LootDropTable : Component
{
    private const int NoItem = -1;

    public LootDropTableTemplate _lootDropTable = new();

    private int _lastDroppedId;

    public int LastDroppedId => _lastDroppedId;

    private List<LootDropItem> Items => _lootDropTable.lootDropItems;

    public void AddLootItem(int id, float weight) => Items.Add(new() { id = id, probabilityWeight = weight });

    public void ClearDropTable() => Items.Clear();

    public void RecalculateWeights()
    {
        _lootDropTable.RestoreAndClearCachedWeights();
        _lootDropTable.ValidateTable();
    }

    public int DropItem() => _lastDroppedId = _lootDropTable.PickDropItemOnce()?.id ?? NoItem;

    /// <summary>Drops the heaviest item for good: its weight is not kept, so recalculating does not bring it back.</summary>
    public int DropMaxDropItem()
    {
        var id = GetMaxDrop();
        foreach (var item in Items.Where(item => item.id == id))
            item.probabilityWeight = 0;
        _lastDroppedId = id;
        _lootDropTable.ValidateTable();
        return id;
    }

    public int GetMaxDrop() => Items.Count == 0 ? NoItem : _lootDropTable.GetMaxProbabilityItem().id;

    public int GetMinDrop() => Items.Count == 0 ? NoItem : _lootDropTable.GetMinProbabilityItem().id;
}
