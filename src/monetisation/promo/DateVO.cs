namespace Brenvik.Promo;

/// <summary>A date of a promotion, written ISO 8601.</summary>
public sealed class DateVO(string key, string value)
{
    public string Key = key;
    public string Value = value;

    public DateVO()
        : this("", "") { }
}
