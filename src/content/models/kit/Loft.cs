namespace Torvenna.Content;

/// <summary>A closed skin over a run of rings, all of the same number of points: the kit's one real primitive.</summary>
/// <param name="paintOf">The paint of the patch that starts at a ring and a point of it.</param>
public sealed class Loft(Vector3[][] rings, Func<int, int, Paint> paintOf)
{
    private const float LightAtFoot = 0.68f;

    /// <summary>Patches that meet at less than this many degrees shade as one curved surface.</summary>
    public float Crease { get; init; } = 40;

    /// <summary>Darkens the skin towards y = 0 from this height, as the ground would shade it.</summary>
    public float ShadedBelow { get; init; }

    /// <summary>The rings, in rising order, at which the solid tears into pieces.</summary>
    public int[] Breaks { get; init; } = [];

    /// <summary>The paint of the last ring's lid, when it is not that of the patches before it.</summary>
    public Paint? Lid { get; init; }

    private int Points => rings[0].Length;

    private int LastRing => rings.Length - 1;

    public void Draw(MeshBuilder mesh)
    {
        // Rings may wind either way; the sign of the volume tells which side is outside.
        var isInsideOut = SignedVolume() < 0;
        var normals = PatchNormals();
        int[] ends = [0, .. Breaks, LastRing];
        for (var stretch = 0; stretch < ends.Length - 1; stretch++)
        {
            var (first, last) = (ends[stretch], ends[stretch + 1]);
            List<Facet> skin = [];
            List<Facet> torn = [];
            for (var ring = first; ring < last; ring++)
            for (var point = 0; point < Points; point++)
                AddPatch(skin, normals, ring, point);

            AddLid(first == 0 ? skin : torn, first, facesBack: true);
            AddLid(last == LastRing ? skin : torn, last, facesBack: false);

            var pen = Breaks.Length == 0 ? mesh : mesh.Stretch(stretch);
            pen.Add(isInsideOut ? skin.ConvertAll(TurnedOut) : skin);
            if (torn.Count > 0)
                pen.WreckOnly().Add(isInsideOut ? torn.ConvertAll(TurnedOut) : torn);
        }
    }

    private static Facet TurnedOut(Facet facet)
    {
        return new(Turned(facet.A), Turned(facet.C), Turned(facet.B), facet.Paint);

        static Facet.Corner Turned(Facet.Corner corner) => corner with { Normal = -corner.Normal };
    }

    private static void AddUnlessThin(List<Facet> facets, Facet facet)
    {
        var (a, b, c) = (facet.A.Position, facet.B.Position, facet.C.Position);
        if (Facet.NormalOf(b - a, c - a) != Vector3.Zero)
            facets.Add(facet);
    }

    private Vector3 PointAt(int ring, int point) => rings[ring][point % Points];

    private Vector3 CentreOf(int ring)
    {
        var sum = Vector3.Zero;
        foreach (var point in rings[ring])
            sum += point;
        return sum / Points;
    }

    private float SignedVolume()
    {
        var volume = 0f;
        for (var ring = 0; ring < LastRing; ring++)
        {
            var axis = (CentreOf(ring) + CentreOf(ring + 1)) / 2;
            for (var point = 0; point < Points; point++)
            {
                var (rising, falling) = Diagonals(ring, point);
                var middle = (PointAt(ring, point) + PointAt(ring + 1, point + 1)) / 2;
                volume += Vector3.Dot(Vector3.Cross(rising, falling), middle - axis);
            }
        }

        return volume;
    }

    private (Vector3 Rising, Vector3 Falling) Diagonals(int ring, int point) =>
        (
            PointAt(ring + 1, point + 1) - PointAt(ring, point),
            PointAt(ring, point + 1) - PointAt(ring + 1, point)
        );

    private Vector3[,] PatchNormals()
    {
        var normals = new Vector3[LastRing, Points];
        for (var ring = 0; ring < LastRing; ring++)
        for (var point = 0; point < Points; point++)
        {
            var (rising, falling) = Diagonals(ring, point);
            normals[ring, point] = Facet.NormalOf(rising, falling);
        }

        return normals;
    }

    private void AddPatch(List<Facet> facets, Vector3[,] normals, int ring, int point)
    {
        var own = normals[ring, point];
        if (own == Vector3.Zero)
            return;

        var smoothAbove = MathF.Cos(Crease * Maths.DegreesToRadians);
        var paint = paintOf(ring, point);
        var (start, opposite) = (Corner(ring, point), Corner(ring + 1, point + 1));
        AddUnlessThin(facets, new Facet(start, Corner(ring + 1, point), opposite, paint));
        AddUnlessThin(facets, new Facet(start, opposite, Corner(ring, point + 1), paint));

        Facet.Corner Corner(int atRing, int atPoint)
        {
            var normal = Vector3.Zero;
            for (var r = Math.Max(atRing - 1, 0); r <= Math.Min(atRing, LastRing - 1); r++)
            for (var p = atPoint - 1; p <= atPoint; p++)
            {
                var neighbour = normals[r, (p + Points) % Points];
                if (neighbour == own || Vector3.Dot(neighbour, own) > smoothAbove)
                    normal += neighbour;
            }

            var position = PointAt(atRing, atPoint);
            var light = ShadedBelow > 0 ? Maths.Lerp(LightAtFoot, 1, position.Y / ShadedBelow) : 1;
            return new(position, normal.Normalized, light);
        }
    }

    private void AddLid(List<Facet> facets, int ring, bool facesBack)
    {
        var paint =
            ring == 0 ? paintOf(0, 0)
            : ring == LastRing ? Lid ?? paintOf(ring - 1, 0)
            : Paints.Charred;

        // A fan from the centre also closes a hollow outline; four points need no centre.
        var (hub, first, last) = Points <= 4 ? (rings[ring][0], 1, Points - 1) : (CentreOf(ring), 0, Points);
        for (var point = first; point < last; point++)
        {
            var (here, next) = (PointAt(ring, point), PointAt(ring, point + 1));
            AddUnlessThin(
                facets,
                facesBack ? Facet.Flat(hub, here, next, paint) : Facet.Flat(hub, next, here, paint)
            );
        }
    }
}
