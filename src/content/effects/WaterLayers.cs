/*
 * Defines the layers of water thrown up by splashes, mines and torpedoes, and the foam left
 * behind. Column is the base: Crown and Drops copy it here, and bow spray and the torpedo's column
 * adapt it further. Plume gathers the layers of a full splash into a new array on each read. Sizes
 * suit a height of about 2, which is why a splash is scaled by half its height.
 */
namespace Torvenna.Content;

/// <summary>The layers of thrown water, sized for a column with a height of about 2.</summary>
internal static class WaterLayers
{
    /// <summary>
    /// Must stay above Column, which reads it while the class is being initialised; Crown and Drops
    /// then inherit it.
    /// </summary>
    private static readonly Vector3 Fall = new(0, -4.5f, 0);

    public static Gradient Misty { get; } =
        new(
            (0, Color.White.WithAlpha(0.9f)),
            (0.55f, Color.Hex(0xf0f8ff, 0.7f)),
            (1, Color.Hex(0xd8ecff, 0))
        );

    /// <summary>
    /// The fastest spray, at 5 against a pull of 4.5, would rise 25 / 9, or about 2.8, without
    /// Drag, which holds it nearer to 2. Raising Speed therefore makes the splash taller than its
    /// stated height.
    /// </summary>
    public static Emitter Column { get; } =
        new()
        {
            Tile = EffectAtlas.Spray,
            Burst = 22,
            Seconds = (1, 1.6f),
            Scatter = new(0.16f, 0, 0.16f),
            Spread = 7,
            Speed = (1.4f, 5),
            Drag = 0.7f,
            Pull = Fall,
            Size = (0.45f, 0.7f),
            Growth = BlastLayers.Billowing,
            Stretch = 0.12f,
            Colors = Misty,
            Tints = [Color.White, Color.White, Color.Hex(0xc4dcf0)],
            Glow = 0.04f,
            IsLit = true,
        };

    /// <summary>
    /// Wider and slower than Column, so it opens into a low collar around the foot.
    /// </summary>
    public static Emitter Crown { get; } =
        Column with
        {
            Burst = 12,
            Seconds = (0.7f, 1.1f),
            Spread = 42,
            Speed = (1.4f, 2.8f),
            Size = (0.35f, 0.55f),
        };

    /// <summary>
    /// Growth is set to null to drop the billowing curve inherited from Column, as drops should not
    /// swell like spray.
    /// </summary>
    public static Emitter Drops { get; } =
        Column with
        {
            Tile = EffectAtlas.Glow,
            Burst = 26,
            Spread = 28,
            Speed = (2.2f, 5),
            Size = (0.04f, 0.09f),
            Growth = null,
            Stretch = 0.03f,
        };

    /// <summary>
    /// Starts at alpha 0 and after a delay, so the haze gathers once the water is already up. It
    /// sets no Pull and hardly any Speed, so it lingers low while the column falls.
    /// </summary>
    public static Emitter Mist { get; } =
        new()
        {
            Tile = EffectAtlas.Smoke,
            Delay = 0.2f,
            Burst = 5,
            Seconds = (1.3f, 1.8f),
            Offset = new(0, 0.2f, 0),
            Scatter = new(0.6f, 0.05f, 0.6f),
            Spread = 80,
            Speed = (0.1f, 0.4f),
            Size = (0.7f, 1),
            Growth = BlastLayers.Billowing,
            Colors = new(
                (0, Color.White.WithAlpha(0)),
                (0.25f, Color.White.WithAlpha(0.4f)),
                (1, Color.White.WithAlpha(0))
            ),
            Glow = 0.2f,
            IsLit = true,
        };

    /// <summary>A whole splash.</summary>
    public static Emitter[] Plume => [Mist, Column, Crown, Drops];

    /// <summary>The foam that a splash of this size leaves.</summary>
    public static FoamRing Foam(float size) =>
        new()
        {
            Radius = size * 2.2f,
            Seconds = 3,
            PatchSize = 0.5f + size * 0.2f,
        };
}
