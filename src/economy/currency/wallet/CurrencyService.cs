namespace Brenvik.Currency;

/// <summary>The wallet, with the currencies of its configuration record.</summary>
public sealed class CurrencyService : WalletService
{
    protected override string LogName => nameof(CurrencyService);

    public override void Load()
    {
        Log.Info("CurrencyService Load");
        LoadServiceConfig();
        LoadBalances();
    }
}
