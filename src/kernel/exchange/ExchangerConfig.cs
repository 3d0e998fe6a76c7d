using Brenvik.Services;

namespace Brenvik.Exchange;

/// <summary>The exchange offers, in the order in which they are searched.</summary>
public sealed class ExchangerConfig : ServiceConfig
{
    public ExchangeData[] _exchangeProvider = [];

    public IReadOnlyList<ExchangeData> ExchangeProvider => _exchangeProvider;
}
