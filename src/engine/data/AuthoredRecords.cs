using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Torvenna.Engine;

/// <summary>
/// Registers records written by hand as JSON. Beyond what <see cref="Json"/> reads, an asset is written as its address,
/// and a member that is unknown, or required and missing, is an error. Each run reads its own copy when it first asks.
/// </summary>
public static class AuthoredRecords
{
    /// <summary>Registers the record that the caller's project embeds from <c>records/&lt;address&gt;.json</c>.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static Catalog AddRecord<T>(this Catalog catalog, string address)
        where T : DataRecord
    {
        var project = Assembly.GetCallingAssembly();
        return catalog.Add(address, () => Read<T>(address, EmbeddedText(project, address)));
    }

    public static Catalog AddRecord<T>(this Catalog catalog, string address, string json)
        where T : DataRecord => catalog.Add(address, () => Read<T>(address, json));

    /// <summary>The JSON text of a record that a project embeds, for whoever needs it before any run.</summary>
    public static string EmbeddedText(Assembly project, string address)
    {
        // A build on Windows embeds the folders with backslashes.
        using var reader = new StreamReader(
            project.GetManifestResourceStream(address)
                ?? project.GetManifestResourceStream(address.Replace('/', '\\'))
                ?? throw new InvalidDataException($"{project.GetName().Name} has no records/{address}.json.")
        );
        return reader.ReadToEnd();
    }

    private static T Read<T>(string address, string json)
    {
        try
        {
            return (T)Json.ReadAuthored(json, typeof(T));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The record '{address}' cannot be read: {error.Message}", error);
        }
    }
}
