/*
 * Holds the chest room's configured values for ChestRoomService, and corrects the ones that its
 * key and reopening rules depend on when the component is created.
 */
using Brenvik.Currency;

namespace Game.ChestRoom;

/// <summary>The chest room's settings. Switching the component off closes the room everywhere.</summary>
public sealed class ChestRoomModel : Component
{
    public const string TotalKeysPref = "total-chestroom-keys-prefdata";
    public const string CanOpenChestPrefKey = "chestroom-canopen-prefdata";

    /// <summary>Read only by the predicate form of the key rule; the component's own switch is another thing.</summary>
    public bool RuleEnabled;

    public bool _openBestRewardOnce = true;
    public int _minKeysToOpen = 3;
    public int _keyDropLevel;
    public int _maxReopenChestRoomCount;
    public ChestDropReward[] _chests = [];
    public string _chestRoomTypeId = "";
    public int _firstPrizeId;
    public CurrencyReward _defaultReward = new("", 0);

    private ChestRoomType _chestType;

    public int MaxReopenChestRoomCount => _maxReopenChestRoomCount;
    public int FirstPrizeId => _firstPrizeId;
    public ChestRoomType ChestRoomType => _chestType;
    public ChestDropReward[] Chests => _chests;
    public int KeyDropLevel => _keyDropLevel;
    public CurrencyReward DefaultReward => _defaultReward;
    public int MinKeysToOpen => _minKeysToOpen;
    public bool OpenBestRewardOnce => _openBestRewardOnce;

    protected override void OnCreate()
    {
        // A level of 0 would leave no remainder for any divisor (0 % 7 is 0), so each level would
        // drop a key.
        _keyDropLevel = Math.Max(_keyDropLevel, 1);
        // The service compares its count with this limit for equality, and a count that starts at
        // 0 would never meet a negative one.
        _maxReopenChestRoomCount = Math.Max(_maxReopenChestRoomCount, 0);
        // TryParse also accepts numerals, so "7" would parse to a value without a member;
        // IsDefined turns it away. The match is case-sensitive, and a failed one falls back to
        // Collect3Keys.
        _chestType =
            Enum.TryParse<ChestRoomType>(_chestRoomTypeId, out var type) && Enum.IsDefined(type)
                ? type
                : ChestRoomType.Collect3Keys;
    }
}
