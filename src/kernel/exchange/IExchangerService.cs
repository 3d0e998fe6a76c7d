namespace Brenvik.Exchange;

/// <summary>Trades one wallet currency for another by configured offers.</summary>
public interface IExchangerService
{
    /// <summary>The first enabled offer of that id.</summary>
    ExchangeData? GetExchangeData(string id);

    /// <summary>Whether the offer exists, is sound and can be paid.</summary>
    bool CanExchange(string id, out ExchangeData? data);

    /// <summary>Takes the offer's whole price, and credits its product count or else <paramref name="creditValue"/>.</summary>
    bool Exchange(string id, PLACE debitPlace, PLACE creditPlace, REASON reason, int? creditValue = null);
}
