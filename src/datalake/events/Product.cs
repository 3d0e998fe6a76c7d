namespace BrenvikDL;

/// <summary>What a transaction gives or takes: real money, virtual currencies and items.</summary>
public abstract class Product<T> : Params
    where T : Product<T>
{
    private List<object?>? virtualCurrencies;
    private List<object?>? items;

    public T SetRealCurrency(string type, int amount)
    {
        Require(type, "Type");
        AddParam(
            "realCurrency",
            new JsonMap { ["realCurrencyType"] = type, ["realCurrencyAmount"] = amount }
        );
        return (T)this;
    }

    public T AddVirtualCurrency(string name, string type, long amount)
    {
        Require(name, "Name");
        Require(type, "Type");
        virtualCurrencies ??= Listed("virtualCurrencies");
        virtualCurrencies.Add(
            new JsonMap
            {
                ["virtualCurrency"] = new JsonMap
                {
                    ["virtualCurrencyName"] = name,
                    ["virtualCurrencyType"] = type,
                    ["virtualCurrencyAmount"] = amount,
                },
            }
        );
        return (T)this;
    }

    /// <param name="placement">May be null.</param>
    public T AddItem(string name, string type, string? placement, int amount)
    {
        Require(name, "Name");
        Require(type, "Type");
        items ??= Listed("items");
        items.Add(
            new JsonMap
            {
                ["item"] = new JsonMap
                {
                    ["itemName"] = name,
                    ["itemType"] = type,
                    ["pr_placement"] = placement,
                    ["itemAmount"] = amount,
                },
            }
        );
        return (T)this;
    }

    /// <summary>The amount in the currency's minor units, cut toward zero; 0, with a warning, for an unknown code.</summary>
    /// <exception cref="OverflowException">The amount does not fit 32 bits.</exception>
    public static int ConvertCurrency(string code, decimal value)
    {
        if (!CurrencyTable.ISO4217.TryGetValue(code, out var minorUnits))
        {
            Log.Warning($"Failed to find currency for: {code}");
            return 0;
        }
        for (var unit = 0; unit < minorUnits; unit++)
            value *= 10;
        return (int)decimal.Truncate(value);
    }

    private List<object?> Listed(string key)
    {
        var list = new List<object?>();
        AddParam(key, list);
        return list;
    }

    private static void Require(string value, string what)
    {
        if (string.IsNullOrEmpty(value))
            throw new ArgumentException($"{what} cannot be null or empty");
    }
}
