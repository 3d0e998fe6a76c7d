using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>The things that stand on a deck. Each stands on the pen, with its front along z.</summary>
internal static class ShipFittings
{
    private const float Storey = 2.2f;
    private const float FunnelRake = 7;

    // Clear of its wall by enough for the depth buffer to tell them apart several hundred units away.
    private const float Proud = 0.06f;

    public static Vector3 MouthOfFunnel(Vector3 foot, float height) =>
        foot + Quaternion.Euler(-FunnelRake, 0, 0) * Vector3.Up * height;

    extension(MeshBuilder mesh)
    {
        /// <summary>A block of cabins with a row of lit windows on each storey.</summary>
        public void Deckhouse(float width, float height, float length, Paint paint)
        {
            mesh.Tower(0.14f, (0, width, length, 0, paint), (height, width, length, 0, paint.Shaded(0.8f)));
            var storeys = mesh.At(0, height * 0.55f, 0)
                .Row(Math.Max(1, (int)(height / Storey + 0.2f)), y: Storey * 0.9f);
            storeys.BothSides().At(width / 2 + Proud, 0, 0).Turned(heading: 90).Windows(length);
            storeys.At(0, 0, length / 2 + Proud).Windows(width);
            storeys.At(0, 0, -length / 2 - Proud).Turned(heading: 180).Windows(width);
        }

        /// <summary>A bridge that is glazed all round, under an overhanging roof.</summary>
        public void Wheelhouse(float width, float length, Paint paint, Paint roof)
        {
            mesh.Tower(
                0.3f,
                (0, width - 0.4f, length - 0.4f, 0, paint),
                (0.95f, width, length, 0, Lamplight),
                (1.65f, width, length, 0, roof),
                (1.7f, width + 0.5f, length + 0.5f, 0, roof),
                (2.05f, width + 0.3f, length + 0.3f, 0, roof)
            );

            var mullions = mesh.At(0, 1.3f, 0);
            var across = (int)(width / 1.1f);
            mullions
                .At(0, 0, length / 2 + Proud)
                .Row(across, x: (width - length * 0.3f) / (across - 1))
                .Panel(0.24f, 0.8f, Iron);
            mullions
                .BothSides()
                .At(width / 2 + Proud, 0, 0)
                .Turned(heading: 90)
                .Row(3, x: length * 0.33f)
                .Panel(0.24f, 0.8f, Iron);
        }

        /// <summary>An oval funnel, raked aft, with a band and a sooty top.</summary>
        public void Funnel(float radius, float height, Paint paint, Paint band) =>
            mesh.At(0, -0.3f, 0)
                .Turned(tilt: -90 - FunnelRake)
                .Scaled(1, 1.35f, 1)
                .Lathe(
                    10,
                    (0, radius * 1.12f, paint),
                    (height * 0.58f, radius, band),
                    (height * 0.8f, radius * 0.97f, Ivory),
                    (height * 0.86f, radius * 0.96f, Soot),
                    (height + 0.3f, radius * 0.92f, Soot)
                );

        /// <summary>A pole with two yards and a lamp at its head.</summary>
        public void Mast(float height, Paint paint)
        {
            mesh.Upright().Lathe(4, (0, height * 0.028f, paint), (height, height * 0.014f, paint));
            mesh.At(0, height * 0.62f, 0).Box(height * 0.46f, 0.2f, 0.2f, paint);
            mesh.NearOnly().At(0, height * 0.82f, 0).Box(height * 0.26f, 0.16f, 0.16f, paint);
            mesh.At(0, height, 0).Ball(0.32f, RedLamp, sides: 4);
        }

        /// <summary>A swallow-tailed flag that streams aft from the pen.</summary>
        public void Flag(float length, Paint field, Paint stripe)
        {
            var cloth = mesh.Turned(heading: 80).Scaled(length);
            cloth.Plate(0.02f, field, (0, -0.3f), (1, -0.34f), (0.72f, -0.04f), (1, 0.24f), (0, 0.3f));
            cloth.At(0.3f, -0.01f, 0).Box(0.16f, 0.58f, 0.06f, stripe);
        }

        public void Lifeboat(float length, Paint paint) =>
            new Body(
                (-0.5f, 0.12f, 0.1f, 0.14f, paint),
                (-0.25f, 0.3f, 0.24f, 0.1f, paint),
                (0.2f, 0.3f, 0.24f, 0.1f, paint),
                (0.5f, 0, 0.05f, 0.17f, paint)
            )
            {
                Sides = 6,
                Belly = Ivory,
            }.Draw(mesh.Scaled(length));

        /// <summary>A ventilator's trumpet.</summary>
        public void Cowl(float height, Paint paint)
        {
            mesh.Upright().Cylinder(height * 0.16f, height * 0.85f, paint, sides: 6);
            mesh.At(0, height * 0.85f, 0)
                .Lathe(
                    8,
                    (-height * 0.22f, height * 0.1f, paint),
                    (0, height * 0.24f, paint),
                    (height * 0.26f, height * 0.3f, Oxide)
                );
        }

        /// <summary>A pair of mooring posts on a bed plate.</summary>
        public void Bollards()
        {
            mesh.Box(0.46f, 0.2f, 1.2f, Iron);
            mesh.Row(2, z: 0.66f)
                .Upright()
                .Lathe(
                    8,
                    (0, 0.15f, Iron),
                    (0.42f, 0.14f, Iron),
                    (0.44f, 0.21f, Steel),
                    (0.53f, 0.17f, Steel)
                );
        }

        /// <summary>A lifebuoy that faces along z.</summary>
        public void Lifebuoy(float radius) =>
            mesh.Hoop(radius, radius * 0.3f, Ivory, steps: 16, quarters: Red);

        public void Radar(float width)
        {
            mesh.Upright().Cylinder(width * 0.08f, width * 0.25f, Iron, sides: 4);
            mesh.At(0, width * 0.36f, 0)
                .Turned(tilt: -15, heading: 35)
                .Box(width, width * 0.3f, 0.18f, Ivory);
        }

        private void Windows(float wall) =>
            mesh.Row((int)((wall - 1) / 1.35f), x: 1.35f).Panel(0.6f, 0.62f, Lamplight);
    }
}
