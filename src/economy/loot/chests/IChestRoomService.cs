using Brenvik.Currency;

namespace Game.ChestRoom;

/// <summary>The chest room: keys earned by levels open it, and each key opens one chest.</summary>
public interface IChestRoomService
{
    event Action? OnKeysChanged;

    int MaxReopenCount { get; }
    bool IsBestRewardOpened { get; }
    int CurrentReopenCount { get; }
    int CurrentCollectedKeys { get; }

    /// <summary>Closes the room and puts every chest back.</summary>
    void ResetKeys();

    /// <summary>Refills the keys through a rewarded ad; the callback tells whether it did.</summary>
    void ShowChestsForReward(Action<bool>? callback);

    /// <summary>Whether the level divides the key-drop level (not the other way round).</summary>
    bool CanDropKey(int level);

    bool CanDropKey(Predicate<int> rule);
    bool CanOpenChestNow();
    void CollectKey(bool cache);
    void CacheData();
    void ResetReopenChest();
    bool CanReopenChest();

    /// <summary>The prize to show as the room's main one.</summary>
    CurrencyReward? GetMainReward();

    /// <summary>Uses a key; the caller pays the reward. Null while the room is closed.</summary>
    CurrencyReward? OpenChest();
}
