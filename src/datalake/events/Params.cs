using System.Globalization;

namespace BrenvikDL;

/// <summary>An event's or an engagement's parameters, in the order they were added; a key given again keeps its place.</summary>
public class Params
{
    private readonly JsonMap _params;

    public Params() => _params = [];

    public Params(Params other) => _params = new(other._params);

    /// <summary>A bag is kept as its dictionary, so products nest as objects, and a date as its time-stamp text.</summary>
    public Params AddParam(string key, object? value)
    {
        _params[key] = value switch
        {
            Params bag => bag.AsDictionary(),
            DateTime time => time.ToString(Settings.EVENT_TIMESTAMP_FORMAT, CultureInfo.InvariantCulture),
            _ => value,
        };
        return this;
    }

    public object? GetParam(string key) => _params.GetValueOrDefault(key);

    /// <summary>The bag's own dictionary, not a copy.</summary>
    public JsonMap AsDictionary() => _params;
}
