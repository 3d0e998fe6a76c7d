/*
 * Runs single offers through the exchange service against a wallet kept in a dictionary. A row
 * gives the coins at the start, an optional credit and the balances expected afterwards, which
 * shows whether payment and delivery happened together or not at all.
 */
using Brenvik;
using Brenvik.Currency;
using Brenvik.Exchange;
using Brenvik.Services;
using Torvenna.Content;
using Torvenna.Tests.UI;

namespace Torvenna.Tests.Kernel;

public sealed class ExchangeTests
{
    /// <summary>
    /// The disabled offer comes first under the id that the enabled one shares, so a search has to
    /// pass over it. The huge offer multiplies 65536 by 65536, which is 2^32 and wraps to 0 in an
    /// int.
    /// </summary>
    private const string Offers = """
        { "_exchangeProvider": [
          { "_id": "vip", "_enabled": false, "_price": 1, "_priceTypeId": "Coins", "_productCount": 1, "_productTypeId": "Vip" },
          { "_id": "vip", "_enabled": true, "_price": 10, "_priceTypeId": "coins", "_productCount": 3, "_productTypeId": "Vip" },
          { "_id": "gems", "_enabled": true, "_price": 1, "_priceTypeId": "Coins", "_productCount": 1, "_productTypeId": "Gems" },
          { "_id": "unkept", "_enabled": true, "_price": 1, "_priceTypeId": "Coins", "_productCount": 1, "_productTypeId": "Level" },
          { "_id": "huge", "_enabled": true, "_price": 65536, "_priceTypeId": "Coins", "_productCount": 65536, "_productTypeId": "Vip" },
        ] }
        """;

    /// <summary>
    /// The vip offer costs 10 * 3 = 30 coins, so 29 buy nothing and log no error. A credit of 5
    /// replaces the 3 delivered while the price stays 30, leaving 1 of 31. Ids are matched by case,
    /// currency names are not.
    /// </summary>
    [Theory]
    [InlineData("vip", 30, null, 0, 3, null)]
    [InlineData("vip", 31, 5, 1, 5, null)]
    [InlineData("vip", 29, null, 29, 0, null)]
    [InlineData("VIP", 30, null, 30, 0, "not exist or Disabled: VIP")]
    [InlineData("gems", 30, null, 30, 0, "unknown: gems")]
    [InlineData("unkept", 30, null, 30, 0, "unknown: unkept")]
    [InlineData("huge", 30, null, 30, 0, "too large: huge")]
    public void An_offer_is_carried_out_whole_or_not_at_all(
        string id,
        int coins,
        int? credit,
        int coinsLeft,
        int vip,
        string? error
    )
    {
        using var app = new TestApp(
            new Catalog().AddRecord<ExchangerConfig>("ServiceConfigs/ExchangeService", Offers)
        );
        var balances = BindWallet(new() { [CURRENCY.Coins] = coins, [CURRENCY.Vip] = 0 });
        Scenes.Active.Add(Startup.Entry(Startup.Service(new ExchangeService())));
        var exchanger = ServiceLocator.Get<IExchangerService>()!;

        // Asking first must not pay: the balances below allow for one exchange, not two.
        Assert.Equal(vip > 0, exchanger.CanExchange(id, out _));
        Assert.Equal(vip > 0, exchanger.Exchange(id, PLACE.Shop, PLACE.Shop, REASON.Buy, credit));

        Assert.Equal((coinsLeft, vip), (balances[CURRENCY.Coins], balances[CURRENCY.Vip]));
        if (error is not null)
            app.ExpectError(error);
    }

    /// <summary>
    /// The returned dictionary is the one the fake writes to, so the test reads live balances.
    /// RemoveCurrency subtracts before it reports a shortage, so a payment tried with too few coins
    /// would show as a negative balance. A currency without an entry reads as -1.
    /// </summary>
    private static Dictionary<CURRENCY, int> BindWallet(Dictionary<CURRENCY, int> balances)
    {
        FakeService.Bind<ICurrencyManager>(
            (call, arguments) =>
                (call, arguments) switch
                {
                    ("AddCurrency", [CURRENCY currency, int amount, ..]) => balances[currency] += amount,
                    ("RemoveCurrency", [CURRENCY currency, int amount, ..]) => (balances[currency] -= amount)
                        >= 0,
                    (_, [CURRENCY currency]) => balances.GetValueOrDefault(currency, -1),
                    _ => -1,
                }
        );
        return balances;
    }
}
