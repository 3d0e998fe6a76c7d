namespace Torvenna.Content;

/// <summary>How a flag is drawn: bands across or down, a Nordic cross, or a disc on a field.</summary>
internal abstract record FlagDesign
{
    public const float Width = 150;
    public const float Height = 100;

    public abstract void Paint(Sketch sketch);

    /// <summary>Equal bands, from the top down or from the left across.</summary>
    public sealed record Bands(bool Across, params uint[] Colours) : FlagDesign
    {
        public override void Paint(Sketch sketch)
        {
            var (length, count) = (Across ? Width : Height, Colours.Length);
            for (var i = 0; i < count; i++)
            {
                var (from, size) = (length * i / count, length / count + 0.5f);
                sketch.Fill(
                    Across ? Shape.Box(from, 0, size, Height) : Shape.Box(0, from, Width, size),
                    Colours[i]
                );
            }
        }
    }

    /// <summary>A cross set towards the hoist, with an optional inner cross.</summary>
    public sealed record Cross(uint Field, uint Outer, uint? Inner = null) : FlagDesign
    {
        public override void Paint(Sketch sketch)
        {
            sketch.Fill(Shape.Box(0, 0, Width, Height), Field);
            Bar(sketch, 26, Outer);
            if (Inner is { } inner)
                Bar(sketch, 12, inner);
        }

        private static void Bar(Sketch sketch, float thickness, uint colour) =>
            sketch
                .Fill(Shape.Box(55 - thickness / 2, 0, thickness, Height), colour)
                .Fill(Shape.Box(0, Height / 2 - thickness / 2, Width, thickness), colour);
    }

    public sealed record Disc(uint Field, uint Colour, float OffsetX = 0) : FlagDesign
    {
        public override void Paint(Sketch sketch) =>
            sketch
                .Fill(Shape.Box(0, 0, Width, Height), Field)
                .Fill(Shape.Circle(Width / 2 + OffsetX, Height / 2, 28), Colour);
    }
}
