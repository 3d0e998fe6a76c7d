namespace Torvenna.Content;

/// <summary>Handles to an enemy aircraft. Its origin is in the middle of the fuselage.</summary>
public sealed class AircraftParts : BreakableParts
{
    internal AircraftParts(Model model, SceneObject[] propellers, Vector3[] muzzles)
        : base(model, propellers)
    {
        Propellers = propellers;
        Muzzles = Array.ConvertAll(muzzles, place => Root.Add(Muzzle.At(place)).Transform);
    }

    /// <summary>Propellers and rotors. They spin by themselves.</summary>
    public SceneObject[] Propellers { get; }

    /// <summary>They point straight ahead.</summary>
    public Transform[] Muzzles { get; }

    /// <summary>Where smoke and fire come from when it is hit.</summary>
    public required Vector3 Engine { get; init; }

    /// <summary>Where bombs hang.</summary>
    public Vector3[] BombRacks { get; init; } = [];
}
