using Brenvik.Currency;
using Brenvik.Saves;
using Brenvik.Services;
using Brenvik.Utils;

namespace Brenvik.Vip;

/// <summary>
/// Pays VIP players a bonus once a period. It has no timer: it looks when it loads and when the player becomes VIP,
/// and pays one bonus however many periods have passed.
/// </summary>
public sealed class VipHourlyBonus : ServiceWithConfig<VipHourlyBonusConfig>
{
    [InjectService]
    private readonly VipManager? _vipManager = null;

    [InjectService]
    private readonly SaveManager _saveManager = null!;

    [InjectService]
    private readonly ICurrencyManager? _currencyManager = null;

    public bool _readMe;

    private readonly VipHourlySaveVO _saveVO = new();

    public override void Load()
    {
        Log.Info("VipHourlyBonus: Load");
        LoadServiceConfig();
        _vipManager?.VipStatusChangedEvent += OnVipStatusChanged;
        _saveManager.RegisterAndLoad(Config.UniqueSaveID, _saveVO);
        CheckStatus();
        ServiceLoadingComplete();
    }

    /// <summary>A date that cannot be read counts as none, so the first bonus comes a full period from now.</summary>
    public void CheckStatus()
    {
        if (StoredDate.Read(_saveVO.LastGetDate) is null)
            _saveVO.LastGetDate = StoredDate.Write(Time.Now);
        if (_vipManager?.IsUserVip() != true)
            return;

        var last = StoredDate.Read(_saveVO.LastGetDate)!.Value;
        if (Time.Now <= last.AddHours(Config.BonusEveryHours))
            return;
        _currencyManager?.AddCurrency(
            Config.CurrencyBonus,
            Config.CurrencyBonusValue,
            REASON.Vip,
            "vip_bonus",
            PLACE.Loading
        );
        _saveVO.LastGetDate = StoredDate.Write(Time.Now);
        _saveManager.Save(false);
    }

    protected override void OnDestroy() => _vipManager?.VipStatusChangedEvent -= OnVipStatusChanged;

    private void OnVipStatusChanged(bool isVip)
    {
        if (isVip)
            CheckStatus();
    }
}
