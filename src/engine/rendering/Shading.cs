namespace Torvenna.Engine;

/// <summary>How a material turns its colours into pixels.</summary>
public enum Shading
{
    /// <summary>Solid, lit by the sky and by nearby lights.</summary>
    Lit,

    /// <summary>Lit, and laid with planks along the mesh's z axis. The one surface on which shadows fall.</summary>
    Planked,

    /// <summary>Solid, in its own colours whatever the light.</summary>
    Unlit,

    /// <summary>Lit, seen from both sides, and as clear as its alpha says.</summary>
    Translucent,

    /// <summary>Unlit, seen from both sides, and as clear as its alpha says: icons and markers.</summary>
    Flat,

    /// <summary>Adds its colours to whatever lies behind: beams and halos.</summary>
    Additive,
}
