/*
 * Lays a round sheet of foam on the sea from three circles of vertices, the outermost with density
 * 0 so that it blends into clear water. With Seconds at 0 it follows its object; above 0 it stays
 * where the particles last played, growing and thinning as its age runs from 0 to 1.
 */
namespace Torvenna.Engine;

/// <summary>Foam lapping round something that floats, or spreading from a splash.</summary>
public sealed class FoamRing : Foam
{
    private const int Segments = 12;

    public float Radius = 3;

    /// <summary>How long it takes to spread and dissolve each time the particles on its object play; at 0 it is simply there.</summary>
    public float Seconds;

    /// <summary>
    /// Gives an age of 1, and so no foam, until the particles first play.
    /// </summary>
    private double _spreadAt = double.NegativeInfinity;
    private Vector3 _spreadFrom;

    public override void AddTo(Geometry<FoamVertex> sheets, DrawList list)
    {
        var spreads = Seconds > 0;
        var age = spreads ? Maths.Clamp01((float)((list.Seconds - _spreadAt) / Seconds)) : 0;
        var centre = spreads ? _spreadFrom : list.PoseOf(this).Translation;
        var density = (1 - age * age) * Contact(list.Sea!, centre, Radius);
        if (density <= 0 || !list.View.Sees(new(centre with { Y = list.Sea!.Level }, new(Radius * 2))))
            return;

        // Fast at first, then slowing: with a Radius of 3 a spreading rim is at 0.9 at age 0,
        // about 2.87 at 0.5 and 3 at 1.
        var outer = Radius * (spreads ? 1 - 0.7f * MathF.Pow(1 - age, 4) : 1);
        AddCircle(sheets, centre, 0, density * (1 - age));
        AddCircle(sheets, centre, outer * float.Lerp(0.35f, 0.75f, age), density * 0.85f);
        AddCircle(sheets, centre, outer, 0);
        // Stitch takes the vertices added last, so the three circles must come directly before it.
        sheets.Stitch(3, Segments + 1);
    }

    protected override void OnCreate() =>
        Get<Particles>()?.Played += () => (_spreadAt, _spreadFrom) = (Time.Game, Transform.Position);

    private void AddCircle(Geometry<FoamVertex> sheets, Vector3 centre, float radius, float density)
    {
        for (var i = 0; i <= Segments; i++)
        {
            // The remainder puts the last vertex exactly on the first, which closes the ring, as
            // Stitch does not join the ends of a row.
            var (sin, cos) = MathF.SinCos(i % Segments * MathF.Tau / Segments);
            sheets.Add(new(Flat(centre) + new Vector2(sin, cos) * radius, density, PatchSize));
        }
    }
}
