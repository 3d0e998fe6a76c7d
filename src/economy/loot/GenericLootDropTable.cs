using System.Globalization;

namespace Brenvik.LootDropSystem;

/// <summary>Picks one item at random by weight; a pick "once" takes the item out until the weights are restored.</summary>
public class GenericLootDropTable<T>
    where T : GenericLootDropItem
{
    public List<T> lootDropItems = [];

    private string _lastDropPercent = "";
    private Dictionary<T, float>? _cachedWeghts;
    private float probabilityTotalWeight;

    /// <summary>Where the last draw fell, as a share of the total weight.</summary>
    public string LastDropPercent => _lastDropPercent;

    public void ValidateTable()
    {
        if (lootDropItems is not { Count: > 0 })
            return;

        var sum = 0f;
        foreach (var item in lootDropItems)
        {
            if (item.probabilityWeight < 0)
            {
                Log.Info("You can't have negative weight on an item. Reseting item's weight to 0.");
                item.probabilityWeight = 0;
                continue;
            }

            item.ProbabilityRangeFrom = sum;
            sum += item.probabilityWeight;
            item.ProbabilityRangeTo = sum;
        }

        probabilityTotalWeight = sum;
        foreach (var item in lootDropItems)
            item.ProbabilityPercent = item.probabilityWeight / probabilityTotalWeight * 100;
    }

    /// <summary>Null only for a table without items.</summary>
    public T? PickLootDropItem()
    {
        var draw = Chance.Rules.Fraction() * probabilityTotalWeight;
        var percent = MathF.Floor(draw / probabilityTotalWeight * 100);
        _lastDropPercent = string.Create(CultureInfo.InvariantCulture, $"{percent}%");

        // An interval owns its lower end, and the last one the total too, so a draw on an end
        // goes to an item that has weight rather than to the first item, whatever its weight.
        var picked = lootDropItems.Find(item =>
            item.probabilityWeight > 0
            && item.ProbabilityRangeFrom <= draw
            && (draw < item.ProbabilityRangeTo || draw == probabilityTotalWeight)
        );
        if (picked is not null)
            return picked;

        Log.Error(
            "Item couldn't be picked... Be sure that all of your active loot drop tables have assigned at least one item!"
        );
        return lootDropItems.FirstOrDefault();
    }

    public T? PickDropItemOnce()
    {
        if (PickLootDropItem() is not { } item)
            return null;

        _cachedWeghts ??= [];
        _cachedWeghts.TryAdd(item, item.probabilityWeight);
        item.probabilityWeight = 0;
        ValidateTable();
        return item;
    }

    /// <summary>Gives the items picked once their weights back, without validating the table.</summary>
    public void RestoreAndClearCachedWeights()
    {
        if (_cachedWeghts is null)
            return;

        foreach (var item in lootDropItems)
        {
            if (_cachedWeghts.TryGetValue(item, out var weight))
                item.probabilityWeight = weight;
        }
        _cachedWeghts.Clear();
    }

    /// <summary>At equal weights, the first in the list.</summary>
    public T GetMinProbabilityItem() =>
        lootDropItems.Aggregate((min, item) => item.probabilityWeight < min.probabilityWeight ? item : min);

    public T GetMaxProbabilityItem() =>
        lootDropItems.Aggregate((max, item) => item.probabilityWeight > max.probabilityWeight ? item : max);
}
