namespace Torvenna.Content;

/// <summary>Handles to an enemy ship. Its origin is on the waterline amidships.</summary>
public sealed class ShipParts : BreakableParts
{
    internal ShipParts(Model model, Hull hull, params GunParts[] turrets)
        : base(model, turrets.Select(turret => turret.Root)) => (Hull, Turrets) = (hull, turrets);

    /// <summary>Its length, beam and bounds, and the height of its deck.</summary>
    public Hull Hull { get; }

    /// <summary>From bow to stern.</summary>
    public GunParts[] Turrets { get; }

    /// <summary>The mouths of its funnels.</summary>
    public required Vector3[] Funnels { get; init; }
}
