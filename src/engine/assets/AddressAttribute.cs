namespace Torvenna.Engine;

/// <summary>Marks a text setting that holds an address, so that a check of the content can make sure it leads somewhere.</summary>
/// <param name="of">The type of asset that the address must hold.</param>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AddressAttribute(Type? of = null) : Attribute
{
    public Type Of { get; } = of ?? typeof(Asset);

    /// <summary>What comes before the setting in the whole address, when it names only the last part.</summary>
    public string Folder { get; init; } = "";
}
