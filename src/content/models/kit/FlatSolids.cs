namespace Torvenna.Content;

/// <summary>Solids with flat faces, and the markings that are laid on them.</summary>
public static class FlatSolids
{
    private const float Sharp = 12;

    extension(MeshBuilder mesh)
    {
        /// <summary>A plain box centred on the pen.</summary>
        public void Box(float width, float height, float length, Paint paint) =>
            mesh.Plate(length, paint, Rectangle(width, height));

        /// <summary>An outline in the xy plane, given a thickness along z. Its centre must see all its edges.</summary>
        public void Plate(float thickness, Paint paint, params (float X, float Y)[] outline)
        {
            Vector3[] Face(float z) => Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, z));
            new Loft([Face(-thickness / 2), Face(thickness / 2)], (_, _) => paint) { Crease = Sharp }.Draw(
                mesh
            );
        }

        /// <summary>A box that stands on the pen, with cut corners and a bevelled, lighter top edge.</summary>
        public void Block(float width, float height, float length, Paint paint, float corner = 0.2f)
        {
            var bevel = MathF.Min(MathF.Min(width, length) * corner / 4, height / 4);
            mesh.Tower(
                corner,
                (0, width, length, 0, paint),
                (height - bevel, width, length, 0, paint.Shaded(1.15f)),
                (height, width - 2 * bevel, length - 2 * bevel, 0, paint)
            );
        }

        /// <summary>Stacks floors upwards. A floor's paint runs to the next; the last one paints the roof.</summary>
        /// <param name="corner">How much of the shorter side the cut corners take, from 0 to 1.</param>
        public void Tower(
            float corner,
            params (float Y, float Width, float Length, float Z, Paint Paint)[] floors
        )
        {
            var rings = Array.ConvertAll(
                floors,
                floor => Octagon(floor.Width, floor.Length, corner, new(0, floor.Y, floor.Z))
            );
            new Loft(rings, (ring, _) => floors[ring].Paint)
            {
                Crease = Sharp,
                ShadedBelow = floors[^1].Y * 0.8f,
                Lid = floors[^1].Paint,
            }.Draw(mesh);
        }

        /// <summary>A one-sided rectangle that faces along z.</summary>
        public void Panel(float width, float height, Paint paint) =>
            mesh.Patch(paint, Array.ConvertAll(Rectangle(width, height), p => new Vector3(p.X, p.Y, 0)));

        /// <summary>A one-sided disc that faces along z.</summary>
        public void Disc(float radius, Paint paint, int sides = 10) =>
            mesh.Patch(paint, [.. Enumerable.Reverse(RoundSolids.Ellipse(sides, new(radius), Vector3.Zero))]);

        /// <summary>A one-sided convex polygon, clockwise when seen from its face.</summary>
        public void Patch(Paint paint, params Vector3[] outline)
        {
            List<Facet> fan = [];
            for (var i = 2; i < outline.Length; i++)
                fan.Add(Facet.Flat(outline[0], outline[i - 1], outline[i], paint));

            fan.RemoveAll(facet => facet.A.Normal == Vector3.Zero);
            if (fan.Count > 0)
                mesh.Add(fan);
        }
    }

    private static (float X, float Y)[] Rectangle(float width, float height) =>
        [
            (-width / 2, -height / 2),
            (width / 2, -height / 2),
            (width / 2, height / 2),
            (-width / 2, height / 2),
        ];

    private static Vector3[] Octagon(float width, float length, float corner, Vector3 centre)
    {
        var (x, z, cut) = (width / 2, length / 2, MathF.Min(width, length) * corner / 2);
        Vector3[] half =
            corner > 0
                ? [new(x - cut, 0, -z), new(x, 0, cut - z), new(x, 0, z - cut), new(x - cut, 0, z)]
                : [new(x, 0, -z), new(x, 0, z)];
        return [.. half.Select(point => centre + point), .. half.Select(point => centre - point)];
    }
}
