using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>Faceted land. Its roughness comes from a seed, so it is the same in every run.</summary>
internal static class Terrain
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A hill that rises from a beach through woods to bare rock.</summary>
        public void Hill(float radius, float height, int seed) =>
            mesh.Mound(
                radius,
                height,
                seed,
                sides: 14,
                (-0.03f, 1.08f, Sand),
                (0.035f, 0.96f, Grass),
                (0.17f, 0.82f, Forest),
                (0.42f, 0.64f, Forest),
                (0.6f, 0.44f, Forest),
                (0.76f, 0.33f, Rock),
                (0.94f, 0.19f, Rock),
                (1, 0.06f, Rock)
            );

        /// <summary>A steep stack of rock with turf on top.</summary>
        public void Crag(float radius, float height, int seed) =>
            mesh.Mound(
                radius,
                height,
                seed,
                sides: 7,
                (-0.1f, 1.15f, Slate),
                (0.1f, 0.92f, Rock),
                (0.5f, 0.76f, Rock),
                (0.9f, 0.62f, Grass),
                (1, 0.4f, Grass)
            );

        /// <param name="contours">Height and reach as shares of the whole, from the shore up.</param>
        private void Mound(
            float radius,
            float height,
            int seed,
            int sides,
            params (float Height, float Reach, Paint Paint)[] contours
        )
        {
            var lean = 0.25f * Noise(seed, -2, 0);
            var rings = new Vector3[contours.Length][];
            for (var ring = 0; ring < rings.Length; ring++)
            {
                rings[ring] = new Vector3[sides];
                for (var side = 0; side < sides; side++)
                {
                    // Ridges run all the way up a side; the rest is roughness from point to point.
                    var reach =
                        contours[ring].Reach
                        * (1 + 0.24f * Noise(seed, -1, side) + 0.12f * Noise(seed, ring, side));
                    var rise = contours[ring].Height * (1 + 0.1f * Noise(-seed, ring, side));
                    var (sin, cos) = float.SinCosPi((2f * side + ring * 0.4f) / sides);
                    rings[ring][side] = new(
                        (sin * reach + lean * rise) * radius,
                        rise * height,
                        cos * reach * radius
                    );
                }
            }

            new Loft(
                rings,
                (ring, side) => contours[ring].Paint.Shaded(1 + 0.12f * Noise(seed + 1, ring, side))
            )
            {
                Crease = 0,
            }.Draw(mesh);
        }
    }

    /// <summary>From -1 to 1, with no pattern that the eye can find.</summary>
    private static float Noise(int seed, int ring, int side) =>
        Maths.Repeat(MathF.Sin(seed * 12.9f + ring * 78.2f + side * 37.7f) * 437.5f, 2) - 1;
}
