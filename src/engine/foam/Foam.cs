namespace Torvenna.Engine;

/// <summary>White water on the sea.</summary>
public abstract class Foam : Renderer
{
    /// <summary>The width of the patches into which it breaks up: larger for foam that is seen from afar.</summary>
    public float PatchSize = 1.5f;

    /// <summary>Adds its sheets for the moment that the list shows. Only called when there is a sea.</summary>
    public abstract void AddTo(Geometry<FoamVertex> sheets, DrawList list);

    private protected static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>1 for something at the surface, falling to 0 once it is <paramref name="reach"/> above or below.</summary>
    private protected static float Contact(Sea sea, Vector3 point, float reach) =>
        1 - Maths.InverseLerp(reach / 2, reach, MathF.Abs(point.Y - sea.Level) - sea.WaveHeight);
}
