namespace Torvenna.Content;

/// <summary>A wing, fin or blade that reaches along x, given by its ribs from root to tip.</summary>
/// <param name="ribs">Y and Z place the leading edge. A rib's paint runs to the next.</param>
public sealed class Wing(params (float X, float Y, float Z, float Chord, Paint Paint)[] ribs)
{
    private const int HingeLine = 3;
    private const int ControlSurface = 4;
    private const int TrailingEdge = 5;

    // How far back along the chord and how far above it, in chords: over the top, then back underneath.
    private static readonly Vector2[] Aerofoil =
    [
        new(0, 0),
        new(0.07f, 0.048f),
        new(0.28f, 0.075f),
        new(0.7f, 0.04f),
        new(0.72f, 0.037f),
        new(1, 0),
        new(0.3f, -0.045f),
        new(0.07f, -0.034f),
    ];

    private static readonly Vector2[] Blade = [new(0, 0), new(0.3f, 0.075f), new(1, 0), new(0.3f, -0.045f)];

    /// <summary>Replaces the paint of the first rib on the lower surface.</summary>
    public Paint? Underside { get; init; }

    /// <summary>Half the triangles, and no hinge line: for what is small or far away.</summary>
    public bool IsPlain { get; init; }

    public float Thickness { get; init; } = 1;

    /// <summary>The ribs, by their x, at which it tears into pieces.</summary>
    public float[] BreaksAt { get; init; } = [];

    private Vector2[] Section => IsPlain ? Blade : Aerofoil;

    public void Draw(MeshBuilder mesh)
    {
        var rings = Array.ConvertAll(
            ribs,
            rib =>
                Array.ConvertAll(
                    Section,
                    p => new Vector3(rib.X, rib.Y + p.Y * rib.Chord * Thickness, rib.Z - p.X * rib.Chord)
                )
        );
        new Loft(rings, PaintOf)
        {
            Crease = 55,
            Breaks = Array.ConvertAll(BreaksAt, x => Array.FindIndex(ribs, rib => rib.X == x)),
        }.Draw(mesh);
    }

    /// <summary>Paints rings on the upper surface, from the outermost in, following its curve.</summary>
    public void DrawRoundel(MeshBuilder mesh, float x, float z, params (float Radius, Paint Paint)[] rings)
    {
        const int Points = 20;
        const float Lift = 0.02f;
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var outer = Circle(rings[ring].Radius);
            var inner = Circle(ring + 1 < rings.Length ? rings[ring + 1].Radius : 0);
            for (var i = 0; i < Points; i++)
                mesh.Patch(
                    rings[ring].Paint,
                    outer[i],
                    outer[(i + 1) % Points],
                    inner[(i + 1) % Points],
                    inner[i]
                );
        }

        Vector3[] Circle(float radius) =>
            Array.ConvertAll(
                RoundSolids.Ellipse(Points, new(radius), new(x, z, 0)),
                p => new Vector3(p.X, TopAt(p.X, p.Y) + Lift, p.Y)
            );
    }

    private float TopAt(float x, float z)
    {
        var outer = Array.FindIndex(ribs, rib => rib.X > x);
        var (from, to) = (ribs[outer - 1], ribs[outer]);
        var (y, edge, chord) = Blend(Maths.InverseLerp(from.X, to.X, x));

        var back = (edge - z) / chord;
        var next = Array.FindIndex(Section, point => point.X > back);
        var (ahead, behind) = (Section[next - 1], Section[next]);
        return y
            + Maths.Lerp(ahead.Y, behind.Y, Maths.InverseLerp(ahead.X, behind.X, back)) * chord * Thickness;

        (float, float, float) Blend(float t) =>
            (Maths.Lerp(from.Y, to.Y, t), Maths.Lerp(from.Z, to.Z, t), Maths.Lerp(from.Chord, to.Chord, t));
    }

    private Paint PaintOf(int rib, int point)
    {
        var paint = ribs[rib].Paint;
        if (point >= (IsPlain ? Blade.Length / 2 : TrailingEdge))
            return paint == ribs[0].Paint ? Underside ?? paint : paint;

        return point switch
        {
            HingeLine => paint.Shaded(0.5f),
            ControlSurface => paint.Shaded(0.9f),
            _ => paint,
        };
    }
}
