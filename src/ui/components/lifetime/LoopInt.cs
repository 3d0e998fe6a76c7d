namespace Game.Helpers;

/// <summary>A counter that runs round 0 to a limit, remembered in the preferences when it has a key.</summary>
public struct LoopInt
{
    private readonly string _prefsCacheKey;
    private int _value;

    public LoopInt(int value, string prefsCacheKey)
    {
        _prefsCacheKey = prefsCacheKey ?? "";
        _value = prefsCacheKey is { Length: > 0 } ? Preferences.GetInt(prefsCacheKey, value) : value;
    }

    public int GetCurrentValue(int maxLimit)
    {
        if (_value >= maxLimit)
            _value = 0;
        return _value;
    }

    /// <summary>The value it had; it then steps on, back to 0 at the limit.</summary>
    public int GetNextValue(int maxLimit)
    {
        var result = _value;
        _value = _value + 1 < maxLimit ? _value + 1 : 0;
        Store();
        return result;
    }

    /// <summary>The value it had; it then steps back, round to the limit's last below 1.</summary>
    public int GetPrevValue(int maxLimit)
    {
        var result = _value;
        _value = _value >= 1 ? _value - 1 : maxLimit - 1;
        Store();
        return result;
    }

    private readonly void Store()
    {
        if (_prefsCacheKey is { Length: > 0 })
            Preferences.SetInt(_prefsCacheKey, _value);
    }
}
