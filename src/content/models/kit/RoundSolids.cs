namespace Torvenna.Content;

/// <summary>Solids with a round section. Those with an axis lie along the pen's z.</summary>
public static class RoundSolids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Turns an outline about z. A step's paint runs to the next step; the last one paints the lid.</summary>
        public void Lathe(int sides, params (float Z, float Radius, Paint Paint)[] outline)
        {
            sides = mesh.Sides(sides);
            var rings = Array.ConvertAll(
                outline,
                step => Ellipse(sides, new(step.Radius), new(0, 0, step.Z))
            );
            new Loft(rings, (ring, _) => outline[ring].Paint)
            {
                Crease = CreaseFor(sides),
                Lid = outline[^1].Paint,
            }.Draw(mesh);
        }

        public void Cylinder(float radius, float length, Paint paint, int sides = 10) =>
            mesh.Lathe(sides, (0, radius, paint), (length, radius, paint));

        public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4) =>
            mesh.At(from).Facing(to - from).Cylinder(radius, Vector3.Distance(from, to), paint, sides);

        public void Ball(float radius, Paint paint, int sides = 8)
        {
            var steps = mesh.Sides(sides) / 2;
            mesh.Globe(
                radius,
                sides,
                [.. Enumerable.Range(0, steps + 1).Select(i => (180f * i / steps - 90, paint))]
            );
        }

        /// <summary>A ball painted in bands, each from its latitude in degrees up to the next.</summary>
        public void Globe(float radius, int sides, params (float Latitude, Paint Paint)[] bands) =>
            mesh.Lathe(
                sides,
                Array.ConvertAll(
                    bands,
                    band =>
                        (
                            radius * float.SinPi(band.Latitude / 180),
                            radius * float.CosPi(band.Latitude / 180),
                            band.Paint
                        )
                )
            );

        /// <summary>A low stud that faces along z.</summary>
        public void Rivet(float radius, Paint paint) =>
            mesh.Lathe(5, (0, radius, paint), (radius * 0.7f, 0, paint));

        /// <summary>A pipe bent through some points, which must not run straight along <paramref name="across"/>.</summary>
        public void Tube(float radius, Paint paint, Vector3 across, params Vector3[] path) =>
            mesh.Tube(radius, _ => paint, across, sides: 5, path);

        /// <summary>A ring about z; with a second paint it is quartered, like a lifebuoy.</summary>
        public void Hoop(float radius, float thickness, Paint paint, int steps = 12, Paint? quarters = null)
        {
            steps = mesh.Sides(steps);
            var circle = Ellipse(steps, new(radius), Vector3.Zero);
            Paint PaintOf(int step) => step * 8 / steps % 2 == 1 ? quarters ?? paint : paint;
            mesh.Tube(thickness, PaintOf, Vector3.Forward, sides: 4, [.. circle, circle[0]]);
        }

        private void Tube(float radius, Func<int, Paint> paintOf, Vector3 across, int sides, Vector3[] path)
        {
            var isClosed = path[0] == path[^1];
            var section = Ellipse(sides, new(radius), Vector3.Zero);
            var rings = new Vector3[path.Length][];
            for (var i = 0; i < path.Length; i++)
            {
                var before = i > 0 ? path[i - 1] : path[isClosed ? ^2 : 0];
                var after = i < path.Length - 1 ? path[i + 1] : path[isClosed ? 1 : ^1];
                var (centre, turn) = (path[i], Quaternion.Looking(after - before, across));
                rings[i] = Array.ConvertAll(section, point => centre + turn * point);
            }

            new Loft(rings, (ring, _) => paintOf(ring)) { Crease = 100 }.Draw(mesh);
        }
    }

    /// <summary>Points about <paramref name="centre"/> in the xy plane, from the top and to the right.</summary>
    public static Vector3[] Ellipse(int points, Vector2 radii, Vector3 centre)
    {
        var ring = new Vector3[points];
        for (var i = 0; i < points; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / points);
            ring[i] = centre + new Vector3(sin * radii.X, cos * radii.Y, 0);
        }

        return ring;
    }

    /// <summary>Just wide enough that a section of so many sides still shades as round.</summary>
    public static float CreaseFor(int sides) => Math.Clamp(360f / sides + 8, 38, 80);
}
