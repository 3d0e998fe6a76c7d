/*
 * Runs the cycle of earning keys, opening the room and drawing chests. OnCreate finds the
 * settings, which Load needs when it restores the keys and fills the loot table. CollectKey adds
 * keys until the room opens; OpenChest then spends one per call, draws a chest and returns its
 * reward for the caller to pay. ResetKeys closes the room and refills the table, while a rewarded
 * ad refills only the keys. The reopening count and the first-opening state are kept in memory,
 * not in the preferences.
 */
using Brenvik;
using Brenvik.Ads;
using Brenvik.Currency;
using Brenvik.LootDropSystem;
using Brenvik.Services;

namespace Game.ChestRoom;

/// <summary>Keeps the keys and the open state in the preferences and draws the chests. It pays nothing itself.</summary>
[ServiceBind(typeof(IChestRoomService))]
public sealed class ChestRoomService : Service, IChestRoomService
{
    /// <summary>The weight of the best prize while the first opening of the run is still to come.</summary>
    private const float BoostedWeight = 100;

    public PLACE _reopenChestRoomPlace = PLACE.Project;

    private int _reopenCount;
    private ChestRoomModel _model = null!;
    private LootDropTable _lootDropTable = null!;
    private int _currentCollectedKeys;
    private bool _canShowChestRoom;
    /// <summary>
    /// Goes from None to Active when the table is filled with a boosted best prize, and to Inactive
    /// at the first opening. Nothing moves it back, so later refills use the configured weight.
    /// </summary>
    private FirstOpenReward _firstOpenChestReward;
    private bool? _isBestRewardOpened;
    /// <summary>
    /// While this is null no reward counts as owned, so RewardOf offers a chest's first extra
    /// reward.
    /// </summary>
    private ICurrencyManager? _currencyManager;
    private IAdsManager? _adsManager;

    public event Action? OnKeysChanged;

    public int MaxReopenCount => _model.MaxReopenChestRoomCount;
    public bool IsBestRewardOpened => _isBestRewardOpened ?? false;
    public int CurrentReopenCount => _reopenCount;
    public int CurrentCollectedKeys => _currentCollectedKeys;

    private bool IsOn => _model.Enabled;

    public override void Load()
    {
        _currentCollectedKeys = Preferences.GetInt(ChestRoomModel.TotalKeysPref);
        _canShowChestRoom = Preferences.GetInt(ChestRoomModel.CanOpenChestPrefKey) == 1;
        _lootDropTable = Owner.Require<LootDropTable>();
        FillLootTable();
        base.Load();
    }

    public void ResetKeys()
    {
        (_canShowChestRoom, _currentCollectedKeys) = (false, 0);
        // Drawn chests have weight 0 in the table, so it is rebuilt to put them back in the draw.
        FillLootTable();
        CacheData();
        Guard.Raise(OnKeysChanged);
    }

    public void ShowChestsForReward(Action<bool>? callback)
    {
        // The ads service may have come after the room.
        _adsManager ??= ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        // Comparing with true also refuses when there is no ads service. A limit of 0 equals the
        // starting count, so no ad is ever offered.
        if (_reopenCount == MaxReopenCount || _adsManager?.IsAnyRewardedReady(_reopenChestRoomPlace) != true)
        {
            callback?.Invoke(false);
            return;
        }

        _adsManager.ShowRewarded(
            _reopenChestRoomPlace,
            "",
            onSuccess: () =>
            {
                // Counted only on success, so a failed ad uses up no reopening. The loot table is
                // not refilled, so chests already drawn stay out.
                _reopenCount++;
                (_canShowChestRoom, _currentCollectedKeys) = (true, _model.MinKeysToOpen);
                // Keys that an ad paid for must outlive the run.
                CacheData();
                Guard.Raise(OnKeysChanged);
                callback?.Invoke(true);
            },
            onFailure: () => callback?.Invoke(false)
        );
    }

    /// <summary>
    /// With a key-drop level of 6, levels 1, 2, 3 and 6 give a key and 4 does not. The test for 0
    /// comes first because the remainder by 0 would throw.
    /// </summary>
    public bool CanDropKey(int level) => level != 0 && IsOn && _model.KeyDropLevel % level == 0;

    public bool CanDropKey(Predicate<int> rule) => _model.RuleEnabled && rule(_model.KeyDropLevel);

    public bool CanOpenChestNow() => IsOn && _canShowChestRoom;

    public void CollectKey(bool cache)
    {
        if (!IsOn)
            return;

        var needed = _model.MinKeysToOpen;
        // With 3 needed, collecting counts 1, 2, 3 and then stays at 3. Clamp throws if its upper
        // bound is below 0, so the needed number must not be negative.
        _currentCollectedKeys =
            _model.ChestRoomType is ChestRoomType.LevelReached
                ? needed
                : Math.Clamp(_currentCollectedKeys + 1, 0, needed);
        _canShowChestRoom = _currentCollectedKeys == needed;
        // Without caching, the new key is only in memory until something calls CacheData.
        if (cache)
            CacheData();
        Guard.Raise(OnKeysChanged);
    }

    public void CacheData()
    {
        Preferences.SetInt(ChestRoomModel.TotalKeysPref, _currentCollectedKeys);
        Preferences.SetInt(ChestRoomModel.CanOpenChestPrefKey, _canShowChestRoom ? 1 : 0);
    }

    public void ResetReopenChest() => _reopenCount = 0;

    public bool CanReopenChest() => _reopenCount < MaxReopenCount;

    /// <summary>
    /// Before the first opening this reads the same entry that DropMaxDropItem will take, so the
    /// prize shown is the one given. Afterwards it shows the entry with the lowest weight.
    /// </summary>
    public CurrencyReward? GetMainReward() =>
        !IsOn ? null
        : _firstOpenChestReward is FirstOpenReward.Active ? RewardOf(_lootDropTable.GetMaxDrop())
        : RewardOf(_lootDropTable.GetMinDrop());

    public CurrencyReward? OpenChest()
    {
        if (!CanOpenChestNow())
            return null;

        // From 3 keys the room stays open at 2 and 1 and closes at 0. The spent key is saved
        // before the draw.
        _currentCollectedKeys--;
        _canShowChestRoom = _currentCollectedKeys > 0;
        CacheData();
        var id =
            _firstOpenChestReward is FirstOpenReward.Active
                ? _lootDropTable.DropMaxDropItem()
                : _lootDropTable.DropItem();
        if (_isBestRewardOpened is null && _lootDropTable.LastDroppedId == _model.FirstPrizeId)
            _isBestRewardOpened = true;
        // Must follow the choice above, which reads this state to take the heaviest chest once
        // instead of drawing by weight.
        _firstOpenChestReward = FirstOpenReward.Inactive;
        Guard.Raise(OnKeysChanged);
        return RewardOf(id);
    }

    protected override void OnCreate() => _model = Owner.Require<ChestRoomModel>();

    protected override void OnStart()
    {
        _currencyManager = ServiceLocator.Get<ICurrencyManager>();
        _adsManager = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        base.OnStart();
    }

    private void FillLootTable()
    {
        _lootDropTable.ClearDropTable();
        foreach (var chest in _model.Chests)
        {
            var weight = chest.Probability;
            // Until the first opening: a reset before it must not lose the boost.
            if (
                _model.OpenBestRewardOnce
                && _firstOpenChestReward is not FirstOpenReward.Inactive
                && chest.Id == _model.FirstPrizeId
            )
                (_firstOpenChestReward, weight) = (FirstOpenReward.Active, BoostedWeight);
            _lootDropTable.AddLootItem(chest.Id, weight);
        }
        // Needs the full list, since each item's range starts where the one before it ends.
        // Weights remembered from earlier picks belong to the old item objects, so they are
        // discarded and not applied to the new ones.
        _lootDropTable.RecalculateWeights();
    }

    private CurrencyReward RewardOf(int chestId)
    {
        // The id -1 of an empty table, if no chest uses it, ends here with the default reward.
        if (Array.Find(_model.Chests, chest => chest.Id == chestId) is not { } chest)
        {
            Log.Error($"ChestRewards with id: {chestId} not exist!");
            return _model.DefaultReward;
        }

        // Takes the first extra reward in list order that is not owned, and the chest's default
        // once all are. Ownership is read from the wallet, so until the caller pays, the same
        // extra is offered again.
        return Array.Find(chest.ExtraRewardsList, reward => !IsOwned(reward)) ?? chest.defaultReward;
    }

    /// <summary>An id that names no currency is never owned.</summary>
    private bool IsOwned(CurrencyReward reward) =>
        ConstantsConvert.StringToCurrency(reward.currencyId) is { } currency
        && _currencyManager?.GetCurrency(currency) > 0;
}
