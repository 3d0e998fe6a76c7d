/*
 * Looks up an enabled offer in the configuration, checks it against the wallet, then takes the
 * price and credits the product. CanExchange and Exchange share two checks, soundness first and
 * balance second, because the price cannot be computed for an offer whose total overflows. Callers
 * get only true or false; the cause of a refusal by Exchange goes to the log.
 */
using System.Diagnostics.CodeAnalysis;
using Brenvik.Currency;
using Brenvik.Services;

namespace Brenvik.Exchange;

/// <summary>Carries out exchange offers on the wallet; it holds no balance of its own.</summary>
[ServiceBind(typeof(IExchangerService))]
public sealed class ExchangeService : ServiceWithConfig<ExchangerConfig>, IExchangerService
{
    /// <summary>The wallet's answer for a currency that it does not keep.</summary>
    private const int NoBalance = -1;

    [InjectService]
    private readonly ICurrencyManager _currencyManager = null!;

    public ExchangeData? GetExchangeData(string id) =>
        Config.ExchangeProvider.FirstOrDefault(offer => offer.Enabled && offer.Id == id);

    /// <summary>
    /// The offer comes back even on a refusal, when it is unsound or too dear; null means that no
    /// enabled one was found.
    /// </summary>
    public bool CanExchange(string id, out ExchangeData? data)
    {
        data = GetExchangeData(id);
        return IsSound(id, data) && CanPay(data);
    }

    public bool Exchange(
        string id,
        PLACE debitPlace,
        PLACE creditPlace,
        REASON reason,
        int? creditValue = null
    )
    {
        var offer = GetExchangeData(id);
        if (!IsSound(id, offer))
            return false;
        if (!CanPay(offer))
        {
            Log.Info(
                $"ExchangerService: not enough balance to exchange - {offer.PriceTypeId} to {offer.ProductTypeId}"
            );
            return false;
        }

        // With a price of 30 and a product count of 5 this takes 150, and the next call credits 5;
        // a creditValue of 8 raises the credit to 8, still for 150.
        _currencyManager.RemoveCurrency(
            offer.PriceCurrency,
            offer.GetTotalPrice(),
            reason,
            offer.PriceTypeId,
            debitPlace
        );
        _currencyManager.AddCurrency(
            offer.ProductCurrency,
            creditValue ?? offer.ProductCount,
            reason,
            offer.ProductTypeId,
            creditPlace
        );
        return true;
    }

    /// <summary>
    /// Call this only after IsSound, since GetTotalPrice throws on overflow.
    /// </summary>
    private bool CanPay(ExchangeData offer) =>
        _currencyManager.GetCurrency(offer.PriceCurrency) >= offer.GetTotalPrice();

    private bool IsSound(string id, [NotNullWhen(true)] ExchangeData? offer)
    {
        // The null case comes first so that the later ones can read the offer.
        var fault = offer switch
        {
            null => "exchange data not exist or Disabled",
            { IsTotalTooLarge: true } => "the total price is too large",
            _ when !IsInWallet(offer.PriceCurrency) || !IsInWallet(offer.ProductCurrency) =>
                "a currency is unknown",
            _ => null,
        };
        if (fault is not null)
            Log.Error($"ExchangerService: {fault}: {id}");
        return fault is null;
    }

    private bool IsInWallet(CURRENCY? currency) => _currencyManager.GetCurrency(currency) != NoBalance;
}
