namespace Torvenna.Content;

/// <summary>A ship's hull with a raked, flared bow. The waterline is y = 0 and the bow points along z.</summary>
public sealed record Hull(float Length, float Beam, float Freeboard)
{
    public const string PieceName = "Hull";

    private const float SternTaper = 0.25f;

    // Heights as shares of the freeboard: keel, bilge, boot-top, its stripe, the side, and the sheer strake.
    private static readonly float[] Strakes = [-0.55f, -0.25f, 0.18f, 0.26f, 0.76f, 1];

    /// <summary>The z of midships.</summary>
    public float Middle { get; init; }

    /// <summary>The share of the length, from the stern, after which the bow starts to narrow.</summary>
    public float Shoulder { get; init; } = 0.55f;

    /// <summary>How much higher the deck is at the bow than amidships.</summary>
    public float Sheer { get; init; } = 1.4f;

    /// <summary>The pieces it breaks into, all of one length.</summary>
    public int Sections { get; init; } = 1;

    public int StationsPerSection { get; init; } = 2;

    public required Paint Side { get; init; }

    public required Paint SheerStrake { get; init; }

    public required Paint Deck { get; init; }

    public Paint Bottom { get; init; } = Paints.Oxide;

    public Paint Stripe { get; init; } = Paints.Ivory;

    public float Bow => Middle + Length / 2;

    public float Stern => Middle - Length / 2;

    /// <summary>The box from the keel to the deck amidships.</summary>
    public Bounds Bounds =>
        Bounds.FromCorners(new(-Beam / 2, Strakes[0] * Freeboard, Stern), new(Beam / 2, Freeboard, Bow));

    private int Stations => Sections * StationsPerSection;

    /// <summary>The point of the deck at <paramref name="z"/>, <paramref name="x"/> off the centre line.</summary>
    public Vector3 OnDeck(float z, float x = 0) => new(x, Freeboard + Sheer * MathF.Pow(IntoBow(z), 2), z);

    /// <summary>The point of the deck <paramref name="inset"/> inside its starboard edge.</summary>
    public Vector3 AtEdge(float z, float inset = 0)
    {
        var intoStern = Maths.InverseLerp(Stern + Length * SternTaper, Stern, z);
        var fullness = 1 - 0.36f * MathF.Pow(intoStern, 2.5f) - 0.985f * MathF.Pow(IntoBow(z), 2.3f);
        return OnDeck(z, MathF.Max(0, fullness * Beam / 2 - inset));
    }

    public void Draw(MeshBuilder mesh)
    {
        Paint[] paints = [Bottom, Bottom, Stripe, Side, SheerStrake, Deck];
        var rings = Enumerable.Range(0, Stations + 1).Select(station => Frame(StationAt(station)));

        // From the bow aft, so that the transom is the lid and takes the side's paint.
        new Loft(
            [.. rings.Reverse()],
            (_, point) => paints[Math.Abs(point < paints.Length ? point : 2 * (paints.Length - 1) - point)]
        )
        {
            Crease = 32,
            Lid = Side,
            Breaks = [.. Enumerable.Range(1, Sections - 1).Select(section => section * StationsPerSection)],
        }.Draw(mesh.Piece(PieceName));
    }

    /// <summary>A wooden skin over the deck, <paramref name="margin"/> inside its edges.</summary>
    public void DrawPlanking(MeshBuilder mesh, float margin)
    {
        for (var station = 0; station < Stations; station++)
        {
            var (aft, fore) = (AtEdge(StationAt(station), margin), AtEdge(StationAt(station + 1), margin));
            mesh.At(0, 0.03f, 0)
                .Patch(Paints.Teak, aft, aft with { X = -aft.X }, fore with { X = -fore.X }, fore);
        }
    }

    /// <summary>A row of lit portholes along each side, just under the deck.</summary>
    public void DrawPortholes(MeshBuilder mesh, float from, float to, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var z = float.Lerp(from, to, i / (count - 1f));
            var along = AtEdge(z + 0.5f) - AtEdge(z - 0.5f);
            mesh.BothSides()
                .At(AtEdge(z, inset: -0.06f) - Vector3.Up * Freeboard * 0.13f)
                .Facing(new(along.Z, 0, -along.X))
                .Disc(Freeboard * 0.07f, Paints.Lamplight, sides: 6);
        }
    }

    /// <summary>A guard rail along each edge of the deck.</summary>
    public void DrawRails(MeshBuilder mesh, float from, float to, int posts, float thickness)
    {
        var (pen, rise) = (mesh.BothSides(), Vector3.Up * 0.95f);
        var feet = Enumerable
            .Range(0, posts)
            .Select(i => AtEdge(float.Lerp(from, to, i / (posts - 1f)), inset: 0.12f))
            .ToArray();
        for (var i = 0; i < posts; i++)
        {
            pen.Rod(feet[i], feet[i] + rise, thickness * 1.25f, Paints.Ivory);
            if (i == 0)
                continue;

            pen.Rod(feet[i - 1] + rise, feet[i] + rise, thickness, Paints.Ivory);
            pen.NearOnly()
                .Rod(feet[i - 1] + rise / 2, feet[i] + rise / 2, thickness * 0.6f, Paints.HazeGrey, sides: 3);
        }
    }

    private float StationAt(int station) => Stern + Length * station / Stations;

    private float IntoBow(float z) => Maths.InverseLerp(Stern + Length * Shoulder, Bow, z);

    private Vector3[] Frame(float z)
    {
        var edge = AtEdge(z);
        var flare = 0.1f + 0.5f * Maths.SmoothStep(0, 1, IntoBow(z));
        var rake =
            Freeboard
            * (
                0.9f * MathF.Pow(IntoBow(z), 2)
                - 0.3f * Maths.SmoothStep(Stern + Length * SternTaper, Stern, z)
            );
        var starboard = Array.ConvertAll(
            Strakes,
            height =>
            {
                var tuck =
                    height == Strakes[0] ? 0.5f : 1 - flare * Maths.InverseLerp(Strakes[^2], 0, height);
                return new Vector3(
                    edge.X * tuck,
                    height * (height > 0.5f ? edge.Y : Freeboard),
                    z - (1 - height) * rake
                );
            }
        );
        return [.. starboard, .. Enumerable.Reverse(starboard).Select(point => point with { X = -point.X })];
    }
}
