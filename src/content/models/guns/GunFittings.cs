using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>What the player's three guns have in common.</summary>
public static class GunFittings
{
    /// <summary>The height above the deck about which each of them tilts.</summary>
    public const float TrunnionHeight = 2;

    /// <summary>The point of view that they are modelled for, from the trunnion, looking along the barrel.</summary>
    public static readonly Vector3 Eye = new(0, 4.4f, -7);

    internal const float Elevation = 13;

    internal static Model Part(string name, Action<MeshBuilder> draw) =>
        new(name, draw) { Presence = Presence.CastsShadow };

    extension(MeshBuilder mesh)
    {
        internal void Turntable(float radius)
        {
            mesh.Upright()
                .Lathe(
                    24,
                    (0, radius, Iron),
                    (0.3f, radius, Yellow),
                    (0.36f, radius - 0.14f, Slate),
                    (0.38f, radius - 0.2f, Slate)
                );
            mesh.Upright().Around(16).At(0, radius - 0.34f, 0.38f).Rivet(0.06f, Chrome);
        }

        /// <summary>A round of ammunition along z, one unit long.</summary>
        internal void Cartridge() =>
            mesh.Lathe(6, (0, 0.085f, Brass), (0.62f, 0.075f, Copper), (0.84f, 0.055f, Red), (1, 0, Red));

        /// <summary>A lit dial that faces along z.</summary>
        internal void Gauge(float radius, float needle)
        {
            mesh.Lathe(12, (0, radius, Brass), (0.05f, radius, Brass), (0.05f, radius * 0.82f, Lamplight));
            mesh.At(0, 0, 0.06f)
                .Turned(roll: needle)
                .At(0, radius * 0.3f, 0)
                .Panel(radius * 0.14f, radius * 0.85f, Oxide);
        }

        internal void Indicator(Paint lamp) =>
            mesh.Lathe(8, (0, 0.09f, Iron), (0.04f, 0.085f, lamp), (0.09f, 0.05f, lamp), (0.1f, 0, lamp));

        internal void Handwheel(float radius)
        {
            mesh.Hoop(radius, radius * 0.13f, Red);
            mesh.Around(3).Rod(Vector3.Zero, new(0, radius, 0), radius * 0.08f, Steel);
            mesh.At(0, 0, -0.15f).Cylinder(radius * 0.2f, 0.2f, Brass, sides: 6);
        }

        /// <summary>Slanted yellow and black bars that face along z.</summary>
        internal void HazardStripe(float width, float height)
        {
            mesh.Panel(width, height, Yellow);
            var bars = (int)(width / height / 1.4f);
            var (bar, top) = (height * 0.65f, height / 2);
            mesh.At(0, 0, 0.006f)
                .Row(bars, x: width / bars)
                .Patch(Soot, new(-bar, -top, 0), new(0, -top, 0), new(bar, top, 0), new(0, top, 0));
        }

        /// <summary>A louvred vent that faces along z.</summary>
        internal void Vent(float width, float height, int slats)
        {
            mesh.Box(width, height, 0.06f, Soot);
            mesh.Row(slats, y: height / slats)
                .At(0, 0, 0.04f)
                .Turned(tilt: -30)
                .Box(width * 0.92f, height / slats * 0.4f, 0.03f, Steel);
        }

        /// <summary>A cartwheel sight on a post, standing on the pen.</summary>
        internal void RingSight(float height)
        {
            const float Radius = 0.24f;
            mesh.Rod(Vector3.Zero, new(0, height - Radius, 0), 0.025f, Iron);
            var ring = mesh.At(0, height, 0);
            ring.Hoop(Radius, 0.02f, Brass, steps: 16);
            ring.Hoop(Radius * 0.4f, 0.014f, Brass, steps: 10);
            ring.Around(4).Rod(new(0, Radius * 0.4f, 0), new(0, Radius, 0), 0.012f, Brass, sides: 3);
        }

        /// <summary>The upright plates either side of an open mount, with the bearings that carry its cradle.</summary>
        internal void Yoke(float halfWidth)
        {
            var cheek = mesh.BothSides().At(halfWidth, TrunnionHeight, 0).Turned(heading: 90);
            cheek.Plate(
                0.18f,
                TintedDark,
                (-0.8f, -1.65f),
                (1.2f, -1.65f),
                (0.42f, 0.1f),
                (0.2f, 0.34f),
                (-0.2f, 0.34f),
                (-0.42f, 0.1f)
            );
            cheek.Lathe(
                12,
                (-0.3f, 0.26f, Gunmetal),
                (0.16f, 0.26f, Yellow),
                (0.2f, 0.2f, Steel),
                (0.24f, 0.1f, Steel)
            );
        }
    }
}
