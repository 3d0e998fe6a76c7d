using System.Collections.Concurrent;

namespace Torvenna.Engine;

/// <summary>The finish of a surface. A change shows on everything that shares the material.</summary>
public sealed class Material(string name, Shading shading = Shading.Lit) : Asset(name)
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    private Dictionary<int, float>? _numbers;

    public Shading Shading { get; } = shading;
    public bool IsSolid => Shading is Shading.Lit or Shading.Planked or Shading.Unlit;

    /// <summary>Multiplies the colours of the vertices and of the texture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Light given off on top of all else, as in the flash of a hit.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>The id under which every material keeps the named number.</summary>
    public static int IdOf(string property) =>
        Ids.GetOrAdd(property, static _ => Interlocked.Increment(ref _lastId));

    /// <summary>A named number that the shading reads; 0 until it is set.</summary>
    public float Number(string property) => Number(IdOf(property));

    public float Number(int id) => _numbers?.GetValueOrDefault(id) ?? 0;

    public void SetNumber(string property, float value) => SetNumber(IdOf(property), value);

    public void SetNumber(int id, float value) => (_numbers ??= [])[id] = value;

    public Material Copy() =>
        new(Name, Shading)
        {
            Color = Color,
            Emission = Emission,
            Texture = Texture,
            TextureOffset = TextureOffset,
            _numbers = _numbers is null ? null : new(_numbers),
        };
}
