/*
 * Checks the data that events are built from: parameter bags, products, transactions, currency
 * amounts and the JSON they are written as. The builders are compared through the JSON text or the
 * order of their keys, since order is part of what they promise. The currency tests need an app
 * with the SDK's resources registered, because the conversion uses the shipped list. The other
 * tests work on plain objects.
 */
using System.Globalization;
using System.Text.Json;
using BrenvikDL;
using JsonMap = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Torvenna.Tests.DataLake;

public sealed class EventModelTests
{
    [Fact]
    public void Parameters_keep_their_places_dates_become_text_and_products_nest()
    {
        var product = new ProductDravo()
            .SetRealCurrency("USD", 99)
            .AddItem("sword", "weapon", null, 1)
            .AddItem("shield", "armour", "shop", 2)
            .AddVirtualCurrency("coins", "PREMIUM", 5_000_000_000);
        // Adding "first" again replaces its value but keeps its place at the front.
        var bag = new Params()
            .AddParam("first", 1)
            .AddParam("when", new DateTime(2024, 5, 1, 13, 45, 7, 123))
            .AddParam("product", product)
            .AddParam("first", "again");

        // A missing placement is written as null rather than left out, and the 5,000,000,000
        // coins, too many for 32 bits, come through whole.
        Assert.Equal(
            """{"first":"again","when":"2024-05-01 13:45:07.123","product":{"realCurrency":{"realCurrencyType":"USD","realCurrencyAmount":99},"items":[{"item":{"itemName":"sword","itemType":"weapon","pr_placement":null,"itemAmount":1}},{"item":{"itemName":"shield","itemType":"armour","pr_placement":"shop","itemAmount":2}}],"virtualCurrencies":[{"virtualCurrency":{"virtualCurrencyName":"coins","virtualCurrencyType":"PREMIUM","virtualCurrencyAmount":5000000000}}]}}""",
            JsonText.Write(bag.AsDictionary())
        );
    }

    [Fact]
    public void A_transaction_checks_its_parts_in_order()
    {
        var products = new ProductDravo();
        // Each call mends one more argument than the last, so the message shows which check comes
        // first among those that would still fail.
        Assert.Equal(
            "Name cannot be null or empty",
            Refusal(() => new TransactionDravo("", "", null!, null!))
        );
        Assert.Equal(
            "Type cannot be null or empty",
            Refusal(() => new TransactionDravo("buy", "", null!, null!))
        );
        Assert.Equal(
            "Products received cannot be null",
            Refusal(() => new TransactionDravo("buy", "iap", null!, null!))
        );
        Assert.Equal(
            "Products spent cannot be null",
            Refusal(() => new TransactionDravo("buy", "iap", products, null!))
        );
        Assert.Equal("Type cannot be null or empty", Refusal(() => products.AddItem("sword", "", null, 1)));
        Assert.Equal("Name cannot be null or empty", Refusal(() => new GameEventDravo("")));

        var transaction = new TransactionDravo("buy", "iap", products, new ProductDravo()).SetTransactionId(
            "t-1"
        );
        Assert.Equal("receipt cannot be null or empty", Refusal(() => transaction.SetReceipt("")));
        Assert.Equal(
            ["transactionName", "transactionType", "productsReceived", "productsSpent", "transactionID"],
            transaction.parameters.AsDictionary().Keys
        );
        Assert.Equal("transaction", transaction.Name);
    }

    /// <summary>
    /// The amount is scaled by the currency's decimals and cut towards zero: KWD has three, so
    /// 1.2345 becomes 1234.5 and then 1234; CLF has four, so -0.00019 becomes -1.9 and then -1. A
    /// code that is not in the list gives 0.
    /// </summary>
    [Theory]
    [InlineData("USD", "0.99", 99)]
    [InlineData("JPY", "120", 120)]
    [InlineData("KWD", "1.2345", 1234)]
    [InlineData("CLF", "-0.00019", -1)]
    [InlineData("XAU", "7.5", 7)]
    [InlineData("ZZZ", "7", 0)]
    public void An_amount_is_converted_to_the_currency_s_minor_units(string code, string amount, int minor)
    {
        using var app = new TestApp(DataLakeResources.Register(new Catalog()));
        Assert.Equal(minor, ProductDravo.ConvertCurrency(code, decimal.Parse(amount)));
        // In cents this is 3,000,000,000, above the largest int of 2,147,483,647, and it must
        // throw instead of wrapping round.
        Assert.Throws<OverflowException>(() => ProductDravo.ConvertCurrency("USD", 30_000_000m));
    }

    [Fact]
    public void The_shipped_currency_list_names_every_current_code()
    {
        using var app = new TestApp(DataLakeResources.Register(new Catalog()));
        var shipped = Assets.Load<TextAsset>(DataLakeResources.Currencies)!.Text;
        var table = CurrencyCodes(shipped);

        Assert.True(table.Count > 150);
        const string Standard = "/usr/share/iso-codes/json/iso_4217.json";
        // The comparison in both directions runs only on a machine that has this list; elsewhere
        // the checks around it have to do.
        if (File.Exists(Standard))
        {
            using var codes = JsonDocument.Parse(File.ReadAllText(Standard));
            var current = codes
                .RootElement.GetProperty("4217")
                .EnumerateArray()
                .Select(entry => entry.GetProperty("alpha_3").GetString());
            Assert.Equal(current.Order(), table.Order());
        }
        // This check goes one way: each code the runtime's regions use must be in the list, which
        // may hold more. The filter drops symbols that are not three capital letters.
        var regional = CultureInfo
            .GetCultures(CultureTypes.SpecificCultures)
            .Select(culture => new RegionInfo(culture.Name).ISOCurrencySymbol)
            .Where(code => code.Length == 3 && code.All(char.IsAsciiLetterUpper));
        Assert.Empty(regional.Where(code => !table.Contains(code)).Distinct());
    }

    [Fact]
    public void Json_keeps_order_reads_whole_numbers_as_64_bits_and_escapes_only_outside_printable_ascii()
    {
        var text = """{"b":1,"a":[9007199254740993,1.5,-0.0,true,null],"s":"é\u0001~\t"}""";
        var read = (JsonMap)JsonText.Read(text)!;

        Assert.Equal(["b", "a", "s"], read.Keys);
        Assert.Equal([9007199254740993L, 1.5, -0.0, true, null], (List<object?>)read["a"]!);
        Assert.Equal(
            """{"b":1,"a":[9007199254740993,1.5,-0,true,null],"s":"\u00e9\u0001~\t"}""",
            JsonText.Write(read)
        );
        Assert.Throws<FormatException>(() => JsonText.Write(double.NaN));
        Assert.Throws<FormatException>(() => JsonText.Read("{\"a\":"));
        // An array is valid JSON but no object, so the result is null and not an exception.
        Assert.Null(JsonText.ReadObject("[1]"));
    }

    /// <summary>
    /// ArgumentException adds the parameter's name in brackets to its message; the split takes that
    /// part off.
    /// </summary>
    private static string Refusal(Action build) =>
        Assert.Throws<ArgumentException>(build).Message.Split(" (")[0];

    /// <summary>
    /// A set, because the list may name one code under several countries.
    /// </summary>
    private static HashSet<string> CurrencyCodes(string xml) =>
        [.. System.Xml.Linq.XDocument.Parse(xml).Descendants("Ccy").Select(code => code.Value)];
}
