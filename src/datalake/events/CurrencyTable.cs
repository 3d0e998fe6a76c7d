/*
 * Turns the packaged currency XML into a table from currency code to number of minor units.
 * ISO4217 gives the table through a PerRun made with Load, which takes the asset's text and passes
 * it to Read. Read walks the XML node by node, remembers which of the two wanted elements it is
 * inside, and stores a complete pair when a CcyNtry ends.
 */
using System.Globalization;
using System.Xml;

namespace BrenvikDL;

/// <summary>The number of minor units of each currency, from the packaged ISO 4217 list.</summary>
internal static class CurrencyTable
{
    private static readonly PerRun<IReadOnlyDictionary<string, int>> Table = new(Load);

    /// <exception cref="InvalidDataException">The application ships no currency list.</exception>
    public static IReadOnlyDictionary<string, int> ISO4217 => Table.Value;

    /// <summary>A later entry for a code replaces an earlier one; a count that is no number, such as "N.A.", is 0.</summary>
    public static IReadOnlyDictionary<string, int> Read(string xml)
    {
        var table = new Dictionary<string, int>();
        using var reader = XmlReader.Create(new StringReader(xml));
        string? code = null;
        string? minorUnits = null;
        // The wanted element that is now open; while it is null, the text of other elements, such
        // as a country's name, is passed over.
        string? inside = null;
        while (reader.Read())
        {
            switch (reader.NodeType)
            {
                case XmlNodeType.Element when reader.Name is "Ccy" or "CcyMnrUnts":
                    inside = reader.Name;
                    break;
                case XmlNodeType.Text when inside is "Ccy":
                    code = reader.Value;
                    break;
                case XmlNodeType.Text when inside is "CcyMnrUnts":
                    minorUnits = reader.Value;
                    break;
                case XmlNodeType.EndElement when reader.Name is "Ccy" or "CcyMnrUnts":
                    inside = null;
                    break;
                case XmlNodeType.EndElement when reader.Name is "CcyNtry":
                    // An entry that lacks a code or a count adds no row. Both are cleared
                    // afterwards, so that the next entry cannot inherit them.
                    if (!string.IsNullOrEmpty(code) && !string.IsNullOrEmpty(minorUnits))
                        table[code] = int.TryParse(minorUnits, CultureInfo.InvariantCulture, out var units)
                            ? units
                            : 0;
                    (code, minorUnits) = (null, null);
                    break;
            }
        }
        return table;
    }

    /// <summary>
    /// A missing asset and one whose text is null both end in the exception.
    /// </summary>
    private static IReadOnlyDictionary<string, int> Load() =>
        Read(
            Assets.Load<TextAsset>(DataLakeResources.Currencies)?.Text
                ?? throw new InvalidDataException($"The application ships no {DataLakeResources.Currencies}.")
        );
}
