namespace Torvenna.Content;

/// <summary>Handles to a gun. Its origin is on the deck, on the axis about which it turns.</summary>
public sealed class GunParts
{
    internal GunParts(GunDesign design)
    {
        Livery = new Livery(design.Colour);
        Barrels = Array.ConvertAll(design.BarrelOffsets, x => design.Barrel.Create(Livery).At(x, 0, 0));
        var raised = Quaternion.Euler(-design.Elevation, 0, 0);
        Muzzles = Array.ConvertAll(
            design.BarrelOffsets,
            x => Muzzle.At(raised * new Vector3(x, 0, design.Reach)).Transform
        );

        var weapon = (design.Weapon?.Create(Livery) ?? new SceneObject("Weapon"))
            .Turned(-design.Elevation, 0, 0)
            .With([.. Barrels]);
        Cradle = new SceneObject("Cradle", [weapon, .. Muzzles.Select(muzzle => muzzle.Owner)]).At(
            design.Trunnion
        );
        Base = design.Base.Create(Livery);
        Base.Add(Cradle);
        Root = new SceneObject(design.Name, Base);
        Recoil = design.Recoil;
    }

    public SceneObject Root { get; }

    /// <summary>Turns about y.</summary>
    public SceneObject Base { get; }

    /// <summary>A child of the base that tilts about x.</summary>
    public SceneObject Cradle { get; }

    /// <summary>From left to right. Each rests at z = 0 and slides along its own z.</summary>
    public SceneObject[] Barrels { get; }

    /// <summary>One for each barrel. They point along the cradle, and recoil does not move them.</summary>
    public Transform[] Muzzles { get; }

    /// <summary>How far back a barrel can slide.</summary>
    public float Recoil { get; }

    public Livery Livery { get; }
}
