namespace Torvenna.Engine;

/// <summary>A renderer made of soft pictures that face the camera.</summary>
public abstract class Effect : Renderer
{
    /// <summary>The velocity of the air, which carries off all that the effect leaves behind.</summary>
    public Vector3 Wind;

    /// <summary>False while there is nothing to draw.</summary>
    public abstract bool IsVisible { get; }

    /// <summary>Adds its pictures as the list's camera sees them at the moment drawn.</summary>
    public abstract void AddTo(Geometry<GlowVertex> pictures, DrawList list);
}
