/*
 * Assembles one object that carries the chest room's model, its drop table and the service itself.
 * The model holds the rules as plain values: three keys to open, one reopening, and six chests
 * built by Chest.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.LootDropSystem;
using Game.ChestRoom;

namespace Torvenna.Content;

/// <summary>The chest room's service with its settings: six chests, the best of which once removes the ads.</summary>
public static class ChestRoomContent
{
    /// <summary>
    /// Serves both as the id of the sixth chest and as _firstPrizeId, so the two can't drift apart.
    /// </summary>
    public const int BestPrize = 6;

    public static SceneObject Service() =>
        new(
            nameof(ChestRoomService),
            new ChestRoomModel
            {
                _minKeysToOpen = 3,
                _keyDropLevel = 12,
                _maxReopenChestRoomCount = 1,
                _chestRoomTypeId = nameof(ChestRoomType.Collect3Keys),
                _firstPrizeId = BestPrize,
                _defaultReward = new("Coins", 25),
                _chests =
                [
                    Chest(1, 30, new("Coins", 50)),
                    Chest(2, 25, new("Coins", 100)),
                    Chest(3, 20, new("Project", 5)),
                    Chest(4, 12, new("Coins", 250)),
                    Chest(5, 10, new("Project", 15)),
                    Chest(BestPrize, 3, new("Coins", 1000), new CurrencyReward("Noads", 1)),
                ],
            },
            new LootDropTable(),
            new ChestRoomService { _reopenChestRoomPlace = PLACE.Project }
        );

    /// <summary>
    /// The six weights add up to 100 (30 + 25 + 20 + 12 + 10 + 3), so raising one alone shifts that
    /// total. Leaving out the last argument gives an empty list of extra rewards, not null.
    /// </summary>
    private static ChestDropReward Chest(
        int id,
        float weight,
        CurrencyReward reward,
        params CurrencyReward[] once
    ) =>
        new()
        {
            _id = id,
            _probability = weight,
            defaultReward = reward,
            _extraRewardsList = once,
        };
}
