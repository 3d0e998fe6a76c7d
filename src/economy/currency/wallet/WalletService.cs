/*
 * Balances live in an int array whose positions match the configured currency entries, and SlotOf
 * turns a currency into its position. A subclass's Load puts the configuration in place and then
 * calls LoadBalances, which lays the defaults down and copies saved numbers over them. Later
 * changes go through SetBalanceValue, which stores, raises BalanceChanged and may save. The public
 * methods then raise their own events and report to analytics, so a listener hears BalanceChanged
 * before BalanceIncreased or BalanceDecreased.
 */
using Brenvik.Analytics;
using Brenvik.Saves;
using Brenvik.Services;

namespace Brenvik.Currency;

/// <summary>Keeps, saves and reports the balances. The current and the legacy wallet differ only in where their currencies come from.</summary>
[ServiceBind(typeof(ICurrencyManager))]
public abstract class WalletService : ServiceWithConfig<CurrencyServiceConfig>, ICurrencyManager, ISaveable
{
    private const string CURRENCY_VALUES = "currency_values";
    /// <summary>
    /// GetCurrency gives this for a null or unconfigured currency, so a test for a balance above 0
    /// reads it as not owned.
    /// </summary>
    private const int NotConfigured = -1;

    /// <summary>
    /// May be null, in which case balances still change and the reports are skipped.
    /// </summary>
    [InjectService]
    protected IAnalyticsManager? _analyticsManager;

    [InjectService]
    protected SaveManager _saveManager = null!;

    /// <summary>
    /// Index i belongs to entry i of Config.CurrencyTypes and to index i of _slotCurrencies; all
    /// three must keep the same order.
    /// </summary>
    private int[] _currencyValues = [];

    /// <summary>The currency that each slot's entry names, read once with the balances.</summary>
    private CURRENCY?[] _slotCurrencies = [];

    /// <summary>
    /// Carries the new balance, whereas the next two events carry the amount and then the balance
    /// before the change.
    /// </summary>
    public event Action<CURRENCY?, int>? BalanceChanged;
    public event Action<CURRENCY?, int, int>? BalanceIncreased;
    public event Action<CURRENCY?, int, int>? BalanceDecreased;
    public event Action<CURRENCY?>? BalanceNotEnough;

    public string SaveId => "Currencies";

    /// <summary>What the wallet calls itself in the log.</summary>
    protected abstract string LogName { get; }

    /// <summary>
    /// The key is spelled like the field of SavedBalances that LoadBalances reads back, so renaming
    /// one means renaming the other.
    /// </summary>
    public Dictionary<string, object> Save() => new() { [CURRENCY_VALUES] = _currencyValues };

    public int GetCurrency(CURRENCY? currencyType) =>
        SlotOf(currencyType) is { } slot ? _currencyValues[slot] : NotConfigured;

    public void AddCurrency(CURRENCY? currencyType, int value, REASON reason, string item_id, PLACE placement)
    {
        if (currencyType is null)
            return;

        var before = GetCurrency(currencyType);
        // The sum is made in long and then capped: 2,147,483,600 plus 100 gives 2,147,483,647,
        // where int arithmetic would wrap to a negative balance.
        SetBalanceValue(currencyType, int.CreateSaturating((long)before + value));
        BalanceIncreased?.Invoke(currencyType, value, before);
        ReportAddition(currencyType, value, reason, item_id, placement);
    }

    public bool RemoveCurrency(
        CURRENCY? currencyType,
        int value,
        REASON reason,
        string item_id,
        PLACE placement
    )
    {
        if (currencyType is null)
            return false;

        var before = GetCurrency(currencyType);
        // A balance equal to the price is enough: 5 minus 5 leaves 0. An unconfigured currency
        // reads as -1, so a price of 0 or more is refused here and nothing is stored.
        if (before < value)
        {
            BalanceNotEnough?.Invoke(currencyType);
            return false;
        }

        SetBalanceValue(currencyType, int.CreateSaturating((long)before - value));
        BalanceDecreased?.Invoke(currencyType, value, before);
        // The balance is read again here, so the report holds what is left after the removal and
        // after the event handlers have run.
        _analyticsManager?.ResourceRemove(
            currencyType,
            value,
            item_id,
            reason.ToString(),
            placement,
            GetCurrency(currencyType)
        );
        return true;
    }

    public void SetCurrencyBalance(
        CURRENCY? currencyType,
        int value,
        REASON reason,
        string item_id,
        PLACE placement
    )
    {
        // Setting the balance it already has ends here, without an event, a save or a report.
        if (SlotOf(currencyType) is not { } slot || _currencyValues[slot] == value)
            return;

        SetBalanceValue(currencyType, value);
        ReportAddition(currencyType, value, reason, item_id, placement);
    }

    public string? GetCurrencyBonusPrefix(CURRENCY? currencyType) =>
        GetCurrencyConfig(currencyType)?.BonusPrefix;

    /// <summary>
    /// The pattern fails for a missing entry as well as for one marked NoIcon, so both give an
    /// empty address.
    /// </summary>
    public virtual string GetCurrencyIconAddress(CURRENCY? currencyType, bool bigIcon = false) =>
        GetCurrencyConfig(currencyType) is { NoIcon: false }
            ? CurrencyIcon.Address($"{currencyType}", bigIcon)
            : "";

    [Obsolete("Use GetCurrencyIconAddress and load the icon by address.")]
    public Template? GetCurrencyIconPrefab(CURRENCY? currencyType, bool bigIcon = false)
    {
        if (currencyType is null)
            return null;

        var address = GetCurrencyIconAddress(currencyType, bigIcon);
        var icon = Assets.Load<Template>(address);
        if (icon is null)
            Log.Warning(
                $"{ServiceName} : Can't find currency icon prefab at path Resources/{address} for currency {currencyType}"
            );
        return icon;
    }

    /// <summary>Ends the loading, once the record is in place.</summary>
    protected void LoadBalances()
    {
        // Two wallets share one save id, and the idle one must not write over the one that callers change.
        if (ServiceLocator.Get<ICurrencyManager>() == this)
            _saveManager.Register(this);

        // Defaults come first because the save may be shorter than the configuration. With
        // defaults 0, 50, 10 and saved 7, 3 the result is 7, 3, 10, so a newly appended currency
        // starts at its default.
        _currencyValues = [.. Config.CurrencyTypes.Select(entry => entry.DefaultValue)];
        // An entry without an id still takes a place, as null, so that the later positions stay in
        // line with the balances.
        _slotCurrencies =
        [
            .. Config.CurrencyTypes.Select(entry =>
                entry.UniqueID is { Length: > 0 } id ? ConstantsConvert.StringToCurrency(id) : null
            ),
        ];
        var saved = new SavedBalances();
        var isLoaded = _saveManager.LoadSaveInto(SaveId, saved);
        // A wallet always writes a balance for each of its currencies.
        if (isLoaded && saved.currency_values.Length == 0 && _currencyValues.Length > 0)
        {
            _saveManager.ReportDamage(SaveId, $"it holds no {CURRENCY_VALUES}");
            // Treated as unsaved from here on, so the defaults set above stand.
            isLoaded = false;
        }
        if (isLoaded)
        {
            // The shorter length bounds the copy, so saved numbers beyond the configured entries
            // are dropped instead of overrunning the array.
            Array.Copy(
                saved.currency_values,
                _currencyValues,
                Math.Min(saved.currency_values.Length, _currencyValues.Length)
            );
            Log.Info($"{LogName} currencyValues loaded from save");
        }
        else
            Log.Info($"{LogName} currencyValues is not saved. recreating");
        ServiceLoadingComplete();
    }

    private void SetBalanceValue(CURRENCY? currency, int value)
    {
        Log.Info($"{LogName}: SetBalanceValue {currency} = {value}");
        if (SlotOf(currency) is { } slot)
        {
            // Stored before the event, so a handler that calls GetCurrency sees the new balance.
            _currencyValues[slot] = value;
            BalanceChanged?.Invoke(currency, value);
        }

        if (Config.AutoSaveOnChangeBalance)
            _saveManager.Save();
    }

    private void ReportAddition(
        CURRENCY? currency,
        int amount,
        REASON reason,
        string itemId,
        PLACE placement
    ) =>
        _analyticsManager?.ResourceAdd(
            currency,
            amount,
            itemId,
            reason.ToString(),
            placement,
            GetCurrency(currency)
        );

    private CurrencyServiceConfig.CurrencyConfig? GetCurrencyConfig(CURRENCY? currency) =>
        SlotOf(currency) is { } slot ? Config.CurrencyTypes[slot] : null;

    /// <summary>The place of the last entry that names the currency. It is an error to ask for one that has none.</summary>
    private int? SlotOf(CURRENCY? currency)
    {
        if (currency is null)
            return null;

        // When two entries name one currency the later wins: for Vip, null, Vip the slot is 2, and
        // the balance at 0 is kept and saved but not reached by currency.
        var slot = Array.LastIndexOf(_slotCurrencies, currency) is >= 0 and var found ? found : (int?)null;

        if (slot is null)
        {
            Log.Error($"{LogName}: no currency configured with key {currency}");
            Log.Error($"{LogName}: no currency configured with key {NotConfigured}");
        }
        return slot;
    }

    private sealed class SavedBalances
    {
        public int[] currency_values = [];
    }
}
