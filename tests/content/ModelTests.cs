/*
 * Builds the game's models and measures their geometry: solids, hulls, wrecks, mines and guns.
 * Breakables and Solids map names to builders; the theories carry only the names, and each test
 * calls the builder after TestApp.Empty has started. MeshOf fetches the mesh of a built object,
 * and Triangles unpacks it for Volume and OpenEdges, which judge whether a mesh is closed and
 * which way it faces.
 */
using Torvenna.Content;

namespace Torvenna.Tests.Content;

public sealed class ModelTests
{
    /// <summary>
    /// Holds functions, not built objects, so nothing is built before a test has its app, and
    /// calling one twice builds the enemy twice.
    /// </summary>
    private static readonly Dictionary<string, Func<BreakableParts>> Breakables = new()
    {
        ["heavy bomber"] = HeavyBomberModel.Build,
        ["dive bomber"] = DiveBomberModel.Build,
        ["helicopter"] = HelicopterModel.Build,
        ["interceptor"] = InterceptorModel.Build,
        ["destroyer"] = DestroyerModel.Build,
        ["gunboat"] = GunboatModel.Build,
        ["freighter"] = FreighterModel.Build,
        ["tanker"] = TankerModel.Build,
        ["steamer"] = SteamerModel.Build,
    };

    /// <summary>
    /// Each volume is worked out by hand. The box is 1 x 2 x 3 = 6 and its mirrored pair 12; the
    /// plate is a triangle of area 2, 1 thick; the pyramid has a square base of area 2 (corners 1
    /// from the axis) and height 3, so 2 x 3 / 3 = 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(1, 2, 3, Paints.Red), 6),
        ["mirrored boxes"] = (
            mesh => mesh.BothSides().At(5, 0, 0).Turned(10, 20, 30).Box(1, 2, 3, Paints.Red),
            12
        ),
        ["plate wound clockwise"] = (mesh => mesh.Plate(1, Paints.Red, (0, 0), (0, 2), (2, 0)), 2),
        ["tower"] = (mesh => mesh.Tower(0, (0, 2, 3, 0, Paints.Red), (4, 2, 3, 1, Paints.Red)), 24),
        ["pyramid turned backwards"] = (mesh => mesh.Lathe(4, (3, 0, Paints.Red), (0, 1, Paints.Red)), 2),
        ["stretched rod"] = (mesh => mesh.Scaled(1, 3, 1).Rod(Vector3.Zero, Vector3.Up, 1, Paints.Red), 6),
    };

    public static TheoryData<string> BreakableNames => [.. Breakables.Keys];

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        using var app = TestApp.Empty();
        var mesh = MeshOf(new Model(name, Solids[name].Draw).Create());

        // Closedness comes first, because the signed volume below means something only for a
        // closed mesh.
        Assert.Equal(0, OpenEdges(mesh));
        Assert.Equal(Solids[name].Volume, Volume(mesh), 0.001f);
        // The positive volume shows that the winding faces outwards; this shows that the stored
        // normal of each triangle's first corner agrees with that winding.
        Assert.All(
            Triangles(mesh),
            t =>
                Assert.True(
                    Vector3.Dot(
                        Vector3.Cross(t.B.Position - t.A.Position, t.C.Position - t.A.Position),
                        t.A.Normal
                    ) > 0
                )
        );
    }

    [Fact]
    public void A_hull_breaks_into_closed_sections_that_add_up_to_it_and_keep_what_stands_on_them()
    {
        using var app = TestApp.Empty();
        var hull = new Hull(30, 8, 3)
        {
            Sections = 3,
            Side = Paints.Navy,
            SheerStrake = Paints.Navy,
            Deck = Paints.Teak,
        };
        var ship = new Model(
            "Ship",
            mesh =>
            {
                hull.Draw(mesh);
                // Stands a mast of height 20 on the deck at -10. The hull is 30 long in three
                // sections, so that point is near the middle of an end section and not on a cut.
                mesh.At(hull.OnDeck(-10)).At(0, 10, 0).Box(1, 20, 1, Paints.Red);
            }
        );

        var pieces = ship.CreatePieces();
        var meshes = Array.ConvertAll(pieces, piece => MeshOf(piece.Object));

        Assert.Equal(3, pieces.Length);
        Assert.All(meshes, mesh => Assert.Equal(0, OpenEdges(mesh)));
        // The faces that close the cuts add no volume, so the pieces must sum to the whole ship,
        // mast included.
        Assert.Equal(Volume(MeshOf(ship.Create())), meshes.Sum(Volume), 0.1f);
        // Only a piece that carries the whole mast can be taller than 20, so exactly one match
        // means that the mast was neither cut nor copied.
        var masted = Assert.Single(pieces, piece => MeshOf(piece.Object).Bounds.Size.Y > 20);
        Assert.InRange(masted.Object.Transform.LocalPosition.Z, -12, -8);
        // The mesh's bounds include the mast, but the piece's Size must not: it has to stay near
        // the hull's own height.
        Assert.True(masted.Size.Y < 6, "The mast must not count towards the section's box.");
    }

    [Theory, MemberData(nameof(BreakableNames))]
    public void An_enemy_has_a_wreck_that_covers_it_and_a_cheaper_mesh_for_the_distance(string name)
    {
        using var app = TestApp.Empty();
        var parts = Breakables[name]();
        // Grows one box around the renderers of the pieces, to be compared with the declared
        // bounds corner by corner.
        var wreck = parts
            .Pieces.Select(piece => piece.Object.Require<MeshRenderer>().Bounds)
            .Aggregate((all, next) => all.Enclosing(next));
        var intact = parts.Intact.Require<MeshRenderer>();

        Assert.True(parts.Pieces.Length >= 6);
        Assert.True(
            Vector3.Distance(parts.Bounds.Min, wreck.Min) < 2
                && Vector3.Distance(parts.Bounds.Max, wreck.Max) < 2
        );
        Assert.InRange(intact.Mesh!.TriangleCount, 1, 3000);
        // The distant mesh may have at most 85 percent of the triangles: 1,700 for a near mesh of
        // 2,000.
        Assert.InRange(intact.FarMesh!.TriangleCount, 1, intact.Mesh.TriangleCount * 0.85);
        // A second build must return the very same mesh object, so copies of an enemy share one
        // mesh.
        Assert.Same(intact.Mesh, MeshOf(Breakables[name]().Intact));
    }

    [Theory, InlineData("freighter"), InlineData("tanker"), InlineData("steamer")]
    public void A_torpedo_can_reach_every_hull_section_of_a_target_and_no_mine_can_touch_it(string name)
    {
        const float NearestMine = 20;
        using var app = TestApp.Empty();
        var ship = (ShipParts)Breakables[name]();
        // Makes each hull section's box from the piece's local position as centre and its Size.
        var sections = ship
            .Pieces.Where(piece => piece.IsHull)
            .Select(piece => new Bounds(piece.Object.Transform.LocalPosition, piece.Size))
            .ToList();

        Assert.Equal(6, sections.Count);
        // The launch tube's height has to lie within each section's box, or a torpedo running
        // level at that height would pass over or under it.
        Assert.All(sections, box => Assert.InRange(SubmarineModel.Tube.Y, box.Min.Y, box.Max.Y));
        // Takes the farther reach of the box to either side of zero: from -12 to 9 counts as 12,
        // which leaves less than 8 for the mine's radius.
        Assert.All(
            sections,
            box => Assert.True(MathF.Max(-box.Min.Z, box.Max.Z) + MooredMineTemplate.Radius < NearestMine)
        );
    }

    [Fact]
    public void A_moored_mine_is_drawn_as_far_out_as_it_strikes_the_side_of_a_torpedo()
    {
        using var app = TestApp.Empty();
        var mine = MooredMineTemplate.Build();
        var centre = mine.Transform.Position;
        var struckWithin = mine.GetInChildren<SphereCollider>(includeInactive: true)!.Radius;
        // The greatest reach from the centre along X or Z. Height is left out, so what hangs below
        // or stands above the mine does not count.
        var drawnTo = mine.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .Select(model => model.Bounds)
            .Max(box =>
                new[] { box.Max - centre, centre - box.Min }.Max(reach => MathF.Max(reach.X, reach.Z))
            );

        Assert.InRange(drawnTo, struckWithin - 0.1f, struckWithin + 0.4f);
        // Ties the Radius constant, on which the clearance of the torpedo targets rests, to the
        // drawing: nothing may stick out beyond it, and it may exceed the drawn reach by 0.5 at
        // most.
        Assert.InRange(drawnTo, MooredMineTemplate.Radius - 0.5f, MooredMineTemplate.Radius);
    }

    [Fact]
    public void A_skin_repaints_every_part_of_one_gun_and_no_other_gun()
    {
        using var app = TestApp.Empty();
        // Both guns exist before the colour changes, so a material shared between them would show
        // on the plain one.
        var (dressed, plain) = (TwinGunModel.Build(), TwinGunModel.Build());
        var gold = Color.Hex(0xffd700);

        dressed.Livery.Material.Color = gold;

        // The base, the breeches and the two barrels.
        Assert.Equal(4, Golden(dressed));
        Assert.Equal(0, Golden(plain));

        int Golden(GunParts gun) =>
            gun
                .Root.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Count(renderer => renderer.SharedMaterial.Color == gold);
    }

    [Fact]
    public void Shots_leave_from_the_end_of_each_barrel_along_the_cradle()
    {
        using var app = TestApp.Empty();
        foreach (
            var gun in (GunParts[])
                [
                    TwinGunModel.Build(),
                    MachineGunModel.Build(),
                    HeavyGunModel.Build(),
                    DeckTurretModel.Build(Vector3.One, scale: 2),
                ]
        )
        {
            // Turns the base and tilts the cradle first, so a muzzle that does not follow both of
            // them ends up away from its barrel's tip or direction.
            gun.Base.Turned(0, 40, 0);
            gun.Cradle.Turned(-25, 0, 0);
            // Pairs by index, so barrels and muzzles must be listed in the same order. Zip stops
            // at the shorter list, leaving any surplus unchecked.
            foreach (var (barrel, muzzle) in gun.Barrels.Zip(gun.Muzzles))
            {
                // The barrel's tip is the farthest Z of its mesh, carried from local into world
                // space.
                var end = barrel.Transform.PointToWorld(Vector3.Forward * MeshOf(barrel).Bounds.Max.Z);
                Assert.InRange(Vector3.Distance(end, muzzle.Position), 0, 0.1f);
                Assert.InRange(Vector3.Angle(gun.Cradle.Transform.Forward, muzzle.Forward), 0, 0.1f);
            }
        }
    }

    private static Mesh MeshOf(SceneObject thing) => thing.Require<MeshRenderer>().Mesh!;

    private static (MeshVertex A, MeshVertex B, MeshVertex C)[] Triangles(Mesh mesh) =>
        [
            .. mesh
                .Indices.ToArray()
                .Select(index => mesh.Vertices[index])
                .Chunk(3)
                .Select(t => (t[0], t[1], t[2])),
        ];

    /// <summary>Negative for a mesh that is inside out.</summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(t => Vector3.Dot(t.A.Position, Vector3.Cross(t.B.Position, t.C.Position))) / 6;

    /// <summary>The edges that no other triangle runs along the other way.</summary>
    private static int OpenEdges(Mesh mesh)
    {
        // Compares edges by position and not by vertex index, so faces that meet with separate
        // vertices still count as joined. The positions must be exactly equal.
        var edges = Triangles(mesh)
            .SelectMany(t =>
                new[]
                {
                    (From: t.A.Position, To: t.B.Position),
                    (From: t.B.Position, To: t.C.Position),
                    (From: t.C.Position, To: t.A.Position),
                }
            )
            .ToHashSet();
        // In a closed mesh each edge is met by its reverse from the neighbouring triangle. A lone
        // triangle gives 3 open edges; a second one across one of its sides leaves 4.
        return edges.Count(edge => !edges.Contains((edge.To, edge.From)));
    }
}
