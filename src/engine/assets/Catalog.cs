namespace Torvenna.Engine;

/// <summary>All that a program ships: its scenes in build order, and its assets by address. An address is never a file path.</summary>
public sealed class Catalog
{
    private readonly List<SceneRecipe> _scenes = [];
    private readonly Dictionary<string, Func<Asset>> _assets = [];

    public IReadOnlyList<SceneRecipe> Scenes => _scenes;
    public IEnumerable<string> Addresses => _assets.Keys;

    internal Dictionary<string, int> LayerNumbers { get; } = new() { ["Default"] = Layers.Default };

    public Catalog AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        _scenes.Add(new(name, build));
        return this;
    }

    /// <summary>Registers an asset that each run makes when it first asks for it. A later entry replaces an earlier one.</summary>
    public Catalog Add(string address, Func<Asset> make)
    {
        _assets[address] = make;
        return this;
    }

    /// <summary>Registers an asset that all runs share.</summary>
    public Catalog Add(string address, Asset asset) => Add(address, () => asset);

    /// <summary>Registers a template named after the last part of its address.</summary>
    public Catalog AddTemplate(string address, Func<SceneObject> build) =>
        Add(address, new Template(NameOf(address), build));

    public Catalog NameLayer(int layer, string name)
    {
        LayerNumbers[name] = layer;
        return this;
    }

    internal static string NameOf(string address) => address[(address.LastIndexOf('/') + 1)..];

    internal Asset? Make(string address) => _assets.GetValueOrDefault(address)?.Invoke();
}
