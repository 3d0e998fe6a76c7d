namespace Torvenna.Content;

/// <summary>Handles to a gun. Its origin is on the deck, on the axis about which it turns.</summary>
public sealed class GunParts
{
    internal GunParts(GunDesign design)
    {
        Livery = new Livery(design.Colour);
        Barrels = Array.ConvertAll(design.BarrelOffsets, x => design.Barrel.Create(Livery).At(x, 0, 0));
        Muzzles = Array.ConvertAll(design.BarrelOffsets, x => Muzzle.At(new(x, 0, design.Reach)).Transform);
        Cradle = (design.Cradle?.Create(Livery) ?? new SceneObject("Cradle")).At(design.Trunnion);
        foreach (var (barrel, muzzle) in Barrels.Zip(Muzzles))
        {
            Cradle.Add(barrel);
            Cradle.Add(muzzle.Owner);
        }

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

    /// <summary>Children of the cradle, from left to right, at rest at z = 0.</summary>
    public SceneObject[] Barrels { get; }

    /// <summary>One for each barrel. They are on the cradle, so recoil does not move them.</summary>
    public Transform[] Muzzles { get; }

    /// <summary>How far back a barrel can slide.</summary>
    public float Recoil { get; }

    public Livery Livery { get; }
}
