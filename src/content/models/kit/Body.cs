namespace Torvenna.Content;

/// <summary>A streamlined body along z, given by its oval sections from tail to nose.</summary>
/// <param name="sections">A section's paint runs to the next; the last one paints the nose's lid.</param>
public sealed class Body(params (float Z, float Width, float Height, float Y, Paint Paint)[] sections)
{
    public int Sides { get; init; } = 12;

    /// <summary>Replaces the paint of the first section wherever that faces down.</summary>
    public Paint? Belly { get; init; }

    /// <summary>The sections, by their z, at which it tears into pieces.</summary>
    public float[] BreaksAt { get; init; } = [];

    public void Draw(MeshBuilder mesh)
    {
        var sides = mesh.Sides(Sides);
        var rings = Array.ConvertAll(
            sections,
            s => RoundSolids.Ellipse(sides, new Vector2(s.Width, s.Height) / 2, new(0, s.Y, s.Z))
        );
        new Loft(rings, PaintOf)
        {
            Crease = RoundSolids.CreaseFor(sides) + 10,
            Lid = sections[^1].Paint,
            Breaks = Array.ConvertAll(BreaksAt, z => Array.FindIndex(sections, s => s.Z == z)),
        }.Draw(mesh);

        Paint PaintOf(int ring, int side)
        {
            var facesDown = MathF.Abs((side + 0.5f) / sides - 0.5f) < 0.2f;
            var paint = sections[ring].Paint;
            return facesDown && paint == sections[0].Paint ? Belly ?? paint : paint;
        }
    }
}
