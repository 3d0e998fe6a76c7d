namespace Torvenna.Content;

/// <summary>The three moving parts of a gun, and how they fit together.</summary>
internal sealed record GunDesign(string Name, Model Base, Model? Weapon, Model Barrel)
{
    /// <summary>The point of the base about which the cradle tilts.</summary>
    public required Vector3 Trunnion { get; init; }

    /// <summary>From the trunnion to the muzzle.</summary>
    public required float Reach { get; init; }

    public required float Recoil { get; init; }

    /// <summary>
    /// Degrees by which the barrels are drawn above the line of fire. Seen from behind they then reach up
    /// towards the crosshair, instead of hiding behind their own breech.
    /// </summary>
    public float Elevation { get; init; }

    public float[] BarrelOffsets { get; init; } = [0];

    /// <summary>Its livery when it wears no skin.</summary>
    public Color Colour { get; init; } = Color.White;
}
