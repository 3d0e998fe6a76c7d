/*
 * Drives the chest room from buttons and pays what it yields. OnStart fetches the services and
 * hooks the chest buttons and the key event; a click then opens a chest through the service, shows
 * its prize and adds the reward to the wallet. Refresh redraws the keys from the service's count,
 * and OnDestroy unhooks the key event.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Services;

namespace Game.ChestRoom.Tests;

/// <summary>A test screen of the chest room: it collects keys for its level, opens the chests that are clicked and pays them.</summary>
public sealed class ChestRoomUITester : Component
{
    private const string ChestName = "ChestIcon";

    public required Button _collectKeyButton;
    public List<Button> _chests = [];
    public ChestViewData[] _prizes = [];
    public required Image _mainPrize;
    public required Sprite _activeKey;
    public Image[] _keys = [];
    public int _currentLevel = 1;

    private ICurrencyManager? _currencyManager;
    private IChestRoomService? _chestsService;

    public void CollectKey()
    {
        if (_chestsService?.CanDropKey(_currentLevel) != true)
            return;

        _chestsService.CollectKey(cache: true);
        Refresh();
    }

    public void RestartChestRoom()
    {
        _chestsService?.ResetKeys();
        foreach (var chest in _chests)
        {
            chest.Interactable = true;
            FaceOf(chest).OverrideSprite = null;
        }
        Refresh();
    }

    protected override void OnStart()
    {
        _currencyManager = ServiceLocator.Get<ICurrencyManager>();
        _chestsService = ServiceLocator.Get<IChestRoomService>();
        // Read once, so the main prize picture does not follow later openings or restarts.
        _mainPrize.Sprite = PrizeSprite(_chestsService?.GetMainReward());
        foreach (var chest in _chests)
            chest.Clicked += () => OnChestClicked(chest);
        // An ad's refill comes from outside the screen.
        _chestsService?.OnKeysChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => _chestsService?.OnKeysChanged -= Refresh;

    private void OnChestClicked(Button chest)
    {
        // A button whose owner has another name than ChestName is ignored, even if it is in the
        // list.
        if (_chestsService?.CanOpenChestNow() != true || chest.Owner.Name != ChestName)
            return;

        var reward = _chestsService.OpenChest();
        FaceOf(chest).OverrideSprite = PrizeSprite(reward);
        chest.Interactable = false;
        Refresh();
        // Paying is what makes a one-time reward owned, so it has to happen before the next chest
        // is opened.
        if (reward is not null)
            _currencyManager?.AddCurrency(reward.CurrencyType, reward.count, REASON.Buy, "", PLACE.Project);
        // Comes after Refresh, which sets the same button from the level alone and would switch it
        // on again.
        if (!_chestsService.CanOpenChestNow())
            _collectKeyButton.Interactable = false;
    }

    private void Refresh()
    {
        var keys = _chestsService?.CurrentCollectedKeys ?? 0;
        // With 2 keys and 3 images, the first two show the active key and the third loses its
        // override.
        for (var i = 0; i < _keys.Length; i++)
            _keys[i].OverrideSprite = i < keys ? _activeKey : null;
        _collectKeyButton.Interactable = _chestsService?.CanDropKey(_currentLevel) == true;
    }

    /// <summary>
    /// A null reward compares as a null id, which matches no prize that has an id, so the result is
    /// no sprite.
    /// </summary>
    private Sprite? PrizeSprite(CurrencyReward? reward) =>
        Array.Find(_prizes, prize => prize.currencyId == reward?.currencyId)?.icon;

    /// <summary>
    /// Each chest button needs an Image as its face; the cast throws for another kind.
    /// </summary>
    private static Image FaceOf(Button chest) => (Image)chest.Face!;
}
