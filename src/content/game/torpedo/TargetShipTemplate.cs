/*
 * Turns a ship model into a target that is damaged section by section. Build sorts the pieces into
 * hull sections and cargo, and gives each piece of cargo to the nearest section. Section then
 * makes each hull piece able to be hit, burn and float. The resulting sections feed both
 * PassiveShip, through their colliders, and DamageView.
 */
using Torvenna.Torpedo.Enemy;
using Torvenna.Torpedo.View;

namespace Torvenna.Content;

/// <summary>A target ship. Its hull sections are the parts that count; every other piece stands on one of them.</summary>
internal static class TargetShipTemplate
{
    /// <summary>Amidships first, then towards the ends, as shares of the length.</summary>
    private static readonly float[] ExplosionPlaces = [0, 0.15f, -0.15f];

    /// <summary>
    /// The limit is a share of the sections: with six of them and 0.6, three left is 0.5 and below
    /// it, while four left is 0.67 and not.
    /// </summary>
    public static SceneObject Build(ShipParts model, float sinksBelow)
    {
        var hull = model.Pieces.Where(piece => piece.IsHull).OrderBy(Along).ToArray();
        // The lookup is filled at once, before Section reparents anything. A tie goes to the
        // section with the lower Z, which comes first in hull, and a section without cargo gets an
        // empty group.
        var cargo = model
            .Pieces.Where(piece => !piece.IsHull)
            .ToLookup(piece => hull.MinBy(section => MathF.Abs(Along(section) - Along(piece))));
        var sections = Array.ConvertAll(hull, section => Section(section, cargo[section], model));
        var explosions = Array.ConvertAll(
            ExplosionPlaces,
            place => new SceneObject("Explosion").At(0, 0, place * model.Hull.Length)
        );

        model.Wreck.SetActive(true);
        // Smoke, engine sound and wake belong to the intact model, not to the pieces.
        model.Intact.With([.. model.Funnels.Select(mouth => Fires.Funnel(2.4f).At(mouth))]);
        model.Intact.Humming(EngineSounds.Ship, SoundAuthoring.Nearby, volume: 0.8f);
        model.Intact.Add(new Wake { Length = model.Hull.Length * 1.1f, Beam = model.Hull.Beam * 1.1f });
        return new SceneObject(
            "Ship",
            model.Root,
            BlastView.Build(distance: 66, out var view),
            new PassiveShip
            {
                _vCam = view,
                _colliders = [.. sections.Select(section => section.Require<Collider>())],
                _borderPercent = sinksBelow,
                explosionTransforms = Array.ConvertAll(explosions, point => point.Transform),
            },
            new DamageView
            {
                _intact = model.Intact,
                _pieces = Array.ConvertAll(model.Pieces, piece => piece.Object.Require<Renderer>()),
                _sections = sections,
            }
        ).With([.. explosions]);
    }

    /// <summary>
    /// Uses world Z, so it measures along the ship only while the model still lies along that axis,
    /// as it does during Build.
    /// </summary>
    private static float Along(ModelPiece piece) => piece.Object.Transform.Position.Z;

    private static HullSection Section(ModelPiece section, IEnumerable<ModelPiece> cargo, ShipParts model)
    {
        foreach (var piece in cargo)
            piece.Object.Transform.SetParent(section.Object.Transform);

        // One unit above the top of the section: a height of 4 gives 3 above its centre.
        var deck = Vector3.Up * (section.Size.Y / 2 + 1);
        // Flotsam starts disabled on the section and its cargo alike. The Particles with no
        // emitters draws nothing; it gives HullSection one handle for the whole blaze.
        return section
            .Object.OnLayer(TorpedoContent.ShipPartLayer)
            .With(
                new BoxCollider { Size = section.Size },
                new Flotsam { Enabled = false },
                new SceneObject(
                    "Blaze",
                    Fires.Smoke(3.6f).At(0, 2, 0),
                    Fires.Fire(4.2f),
                    new Particles { Emitters = [], Loops = true }
                )
                    .At(deck)
                    .Playing(out var fire)
            )
            .Add(
                new HullSection
                {
                    _cargo = [.. cargo.Select(piece => piece.Object.Add(new Flotsam { Enabled = false }))],
                    _fire = fire,
                    _ship = model.Root.Transform,
                }
            );
    }
}
