using Brenvik.Currency;
using Brenvik.Services;
using Brenvik.UI;
using Brenvik.Vip;

namespace Brenvik.Skins;

/// <summary>A skins shop cell: it shows its skin's status, previews the skin, and on a click puts it on, sells it or offers VIP.</summary>
public sealed class SkinsShopElement : ButtonClickListener
{
    private const string ShopIconId = "ShopIcon";

    public IconLoader? _iconLoader;

    /// <summary>Show the objects of the first status alone, rather than of every status that applies.</summary>
    public bool _onlyOneStatusObject = true;

    public StatusObject[] _statusObjects = [];

    /// <summary>Appliers in the cell that show the cell's skin rather than the active one.</summary>
    public ThemeBehaviour[] _ovverideThemeElements = [];

    private SkinsManager? _skinsManager;
    private ICurrencyManager? _currencyManager;
    private IPopupsManager? _popupManager;
    private VipManager? _vipManager;
    private STATUS _status;
    private bool _statusObjectWasSetuped;
    private Theme? _skin;
    private SkinsShopElementConfig? _config;
    private int _groupID;

    public enum STATUS
    {
        None = 0,
        Active = 1,
        Unlocked = 2,
        Locked = 3,
        LockedCurrency = 4,
        LockedVip = 5,
    }

    public event Action<string>? InitedEvent;

    public STATUS Status => _status;

    /// <summary>The cell's shop entry; null for a skin that progress grants.</summary>
    public SkinsShopElementConfig? Config => _config;

    public void Init(string skinID, int groupID, SkinsShopElementConfig? config) =>
        Init(SkinsManager.GetSkinByID(skinID, groupID), groupID, config);

    /// <summary>A skin that the group does not have leaves the cell hidden: it has no name, state or icon to show.</summary>
    public void Init(Theme? skin, int groupID, SkinsShopElementConfig? config)
    {
        (_skin, _config, _groupID) = (skin, config, groupID);
        (_statusObjectWasSetuped, _status) = (false, STATUS.None);
        foreach (var status in _statusObjects)
            status.ShownObject?.SetActive(false);
        if (skin is null)
        {
            Log.Warning($"SkinsShopElement: group {groupID} has no skin for this cell");
            Owner.SetActive(false);
            return;
        }

        FindServices();
        if (_skinsManager?.GetActiveSkin(groupID) == skin)
            SetupStatus(STATUS.Active);
        if (!SkinsManager.IsSkinLocked(skin, groupID))
            SetupStatus(STATUS.Unlocked);
        if (config is not null)
        {
            if (config.UnlockByTotalValue)
                SetupStatus(UnlockedByVip(config) ? STATUS.Unlocked : STATUS.LockedVip);
            if (config.IsUnlockByPrice)
                SetupStatus(STATUS.LockedCurrency);
        }
        if (SkinsManager.IsSkinLocked(skin, groupID))
            SetupStatus(STATUS.Locked);

        if (_status is STATUS.Locked)
            _iconLoader?.Clear();
        else
            _iconLoader?.LoadAsync(SkinsManager.GetSkinItem(ShopIconId, groupID, skin.name)?.ResourcePath);
        foreach (var applier in _ovverideThemeElements)
            applier.OvverideSkin(skin.name);
        Guard.Raise(InitedEvent, skin.name);
    }

    public bool UnlockedByVip(SkinsShopElementConfig? config) =>
        config is { UnlockByTotalValue: true }
        && _currencyManager?.GetCurrency(ConstantsConvert.StringToCurrency(config.CurrencyPrice.currencyId))
            >= config.CurrencyPrice.count;

    /// <summary>The first status set stays the cell's; the objects of later ones show too unless only one may.</summary>
    public void SetupStatus(STATUS status)
    {
        if (_status is STATUS.None)
            _status = status;
        if (_statusObjectWasSetuped)
            return;

        foreach (var entry in _statusObjects.Where(entry => entry.Status == status))
        {
            if (entry.ShownObject is null)
                Log.Error($"SkinsShopElement: {Owner.Name} object not linked for status {status}");
            entry.ShownObject?.SetActive(true);
        }
        _statusObjectWasSetuped = _onlyOneStatusObject;
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        if (_skin is null)
            return;

        switch (_status)
        {
            case STATUS.Unlocked:
                SkinsManager.SetActiveSkin(_skin, _groupID);
                break;
            case STATUS.LockedVip when UnlockedByVip(_config):
                SkinsManager.SetActiveSkin(_skin, _groupID);
                break;
            case STATUS.LockedVip:
                _vipManager?.Promote();
                break;
            case STATUS.LockedCurrency:
                Buy(_config!.CurrencyPrice);
                break;
        }
    }

    private void Buy(CurrencyReward price)
    {
        var currency = ConstantsConvert.StringToCurrency(price.currencyId);
        if (_currencyManager?.GetCurrency(currency) < price.count)
        {
            _popupManager?.ShowPopupAsync(POPUP.NotEnoughCoins, PopupShow.STACK, data: null);
            return;
        }

        // The wallet refuses a spend beyond the balance, and then the skin stays locked.
        if (
            _currencyManager?.RemoveCurrency(currency, price.count, REASON.Buy, _config!.SkinID, PLACE.Shop)
            != true
        )
            return;

        SkinsManager.UnlockSkin(_skin!, _groupID);
        SkinsManager.SetActiveSkin(_skin!, _groupID);
    }

    private void FindServices()
    {
        _skinsManager ??= ServiceLocator.Get<SkinsManager>();
        _currencyManager ??= ServiceLocator.Get<ICurrencyManager>();
        _popupManager ??= ServiceLocator.Get<IPopupsManager>();
        _vipManager ??= ServiceLocator.Get<VipManager>();
    }
}
