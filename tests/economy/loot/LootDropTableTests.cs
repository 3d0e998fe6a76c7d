/*
 * Checks the weighted drop table: how weights become ranges, and how drawn items leave the table
 * and come back. Table builds each case, giving items their index as id.
 */
using Brenvik.LootDropSystem;

namespace Torvenna.Tests.Loot;

public sealed class LootDropTableTests
{
    private static LootDropTable Table(params float[] weights)
    {
        var table = new LootDropTable();
        for (var id = 0; id < weights.Length; id++)
            table.AddLootItem(id, weights[id]);
        // The ranges are derived from the weights, so they are computed after the last item is
        // added.
        table.RecalculateWeights();
        return table;
    }

    [Fact]
    public void An_item_without_weight_is_never_drawn_not_even_on_a_boundary()
    {
        using var app = TestApp.Empty();
        var items = Table(1, 0, 3)._lootDropTable;
        // The ranges are cumulative: weights 1, 0 and 3 give 0 to 1, 1 to 1 and 1 to 4, which
        // leaves the second item an empty range.
        Assert.Equal(
            [(0f, 1f), (1f, 1f), (1f, 4f)],
            items.lootDropItems.Select(item => (item.ProbabilityRangeFrom, item.ProbabilityRangeTo))
        );
        var drawn = Enumerable.Range(0, 400).Select(_ => items.PickLootDropItem()!.id).ToHashSet();
        Assert.Equal([0, 2], drawn.Order());
    }

    [Fact]
    public void Picks_once_never_repeat_until_restored_but_the_heaviest_drop_stays_out()
    {
        using var app = TestApp.Empty();
        var table = Table(5, 5, 2);
        // Items 0 and 1 tie at weight 5 and the first wins. Its weight becomes 0, so it is also
        // the minimum below.
        Assert.Equal(0, table.DropMaxDropItem());
        var rest = new[] { table.DropItem(), table.DropItem() };
        Assert.Equal([1, 2], rest.Order());
        Assert.Equal(0, table.GetMinDrop());

        // Every weight is now 0, so the draw fails with id 0 and an error, and its percentage is
        // NaN. The draw comes first in the tuple, so the percentage belongs to it.
        Assert.Equal((0, "NaN%"), (table.DropItem(), table._lootDropTable.LastDropPercent));
        app.ExpectError("Item couldn't be picked");

        // Recalculating restores the weights 5 and 2 of the items drawn once, but not that of the
        // item taken as the heaviest.
        table.RecalculateWeights();
        Assert.Equal([0f, 5f, 2f], table._lootDropTable.lootDropItems.Select(item => item.probabilityWeight));
        Assert.Equal((1, 0), (table.GetMaxDrop(), table.GetMinDrop()));
    }
}
