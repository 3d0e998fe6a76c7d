using static Torvenna.Content.Paints;

namespace Torvenna.Content;

/// <summary>Parts that several aircraft are built with.</summary>
internal static class AircraftFittings
{
    /// <summary>A point on the right, and its mirror image on the left.</summary>
    public static Vector3[] Pair(Vector3 right) => [right with { X = -right.X }, right];

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns the pen so that a wing drawn with it stands up as a fin.</summary>
        public MeshBuilder AsFin() => mesh.Turned(roll: 90);

        /// <summary>A radial engine in its nacelle, which trails back from the propeller's hub at the pen.</summary>
        public void Engine(float radius, float length, Paint paint, Paint cowling) =>
            mesh.Lathe(
                10,
                (-length, radius * 0.15f, paint),
                (-length * 0.55f, radius * 0.9f, paint),
                (-radius * 1.7f, radius, cowling),
                (-radius * 0.5f, radius, cowling),
                (-radius * 0.2f, radius * 0.8f, Soot),
                (-radius * 0.25f, radius * 0.38f, SignalRed),
                (radius * 0.7f, 0, SignalRed)
            );

        /// <summary>A gun whose muzzle is at the pen.</summary>
        public void Cannon(float radius, float length) =>
            mesh.Lathe(
                6,
                (-length, radius * 1.7f, Iron),
                (-length * 0.55f, radius * 1.5f, Gunmetal),
                (-length * 0.5f, radius, Gunmetal),
                (0, radius, Soot)
            );

        /// <summary>A framed teardrop of glass, centred on the pen.</summary>
        public void Canopy(float width, float length, Paint frame) =>
            new Body(
                (-0.5f, 0.1f, 0.1f, 0, DarkGlass),
                (-0.26f, 0.78f, 0.85f, 0.05f, DarkGlass),
                (-0.12f, 0.94f, 1.1f, 0.06f, frame),
                (-0.09f, 0.96f, 1.12f, 0.06f, Glass),
                (0.18f, 1, 1.2f, 0.06f, frame),
                (0.21f, 0.98f, 1.17f, 0.06f, Glass),
                (0.5f, 0.3f, 0.25f, 0, Glass)
            ).Draw(mesh.Scaled(width, width, length));
    }
}
