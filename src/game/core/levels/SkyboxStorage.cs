/*
 * Builds a dictionary from the authored rows on the first lookup and answers from it afterwards.
 */
namespace Torvenna.Core;

/// <summary>The sky for each <see cref="SkyboxType"/>.</summary>
public sealed class SkyboxStorage : DataRecord
{
    public required SkyboxByType[] _preSkyboxes;

    private Dictionary<SkyboxType, Sky>? _skyboxes;

    /// <summary>
    /// Throws on duplicate types among the rows, or on a type without one.
    /// </summary>
    public Sky GetSkyboxByType(SkyboxType type) =>
        (_skyboxes ??= _preSkyboxes.ToDictionary(row => row.type, row => row.material))[type];
}
