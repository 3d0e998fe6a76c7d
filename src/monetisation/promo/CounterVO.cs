namespace Brenvik.Promo;

/// <summary>A promotion's completions.</summary>
public sealed class CounterVO(string key, int value)
{
    public string Key = key;
    public int Value = value;

    public CounterVO()
        : this("", 0) { }
}
