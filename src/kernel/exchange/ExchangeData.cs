namespace Brenvik.Exchange;

/// <summary>An offer of a number of units of one currency, each at a price in another.</summary>
public sealed class ExchangeData : IAfterLoad
{
    public string _id = "";
    public bool _enabled;
    public int _price;
    public string _priceTypeId = "";
    public int _productCount;
    public string _productTypeId = "";

    public string Id => _id;
    public bool Enabled => _enabled;
    public int Price => _price;
    public string PriceTypeId => _priceTypeId;
    public int ProductCount => _productCount;
    public string ProductTypeId => _productTypeId;
    public CURRENCY? PriceCurrency { get; private set; }
    public CURRENCY? ProductCurrency { get; private set; }

    /// <summary>Whether <see cref="GetTotalPrice"/> would overflow, and throw.</summary>
    public bool IsTotalTooLarge => Math.BigMul(_price, _productCount) is > int.MaxValue or < int.MinValue;

    public int GetTotalPrice() => checked(_price * _productCount);

    public void AfterLoad()
    {
        PriceCurrency = ConstantsConvert.StringToCurrency(_priceTypeId);
        ProductCurrency = ConstantsConvert.StringToCurrency(_productTypeId);
    }
}
