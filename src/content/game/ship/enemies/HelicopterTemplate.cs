/*
 * Assembles the gunship from its model, the shared enemy fittings and a Helicopter component. Root
 * supplies the health and icon that the component is wired to, and the finished object is
 * returned.
 */
using Torvenna.Enemy;
using static Torvenna.Content.EnemyFittings;

namespace Torvenna.Content;

/// <summary>The gunship of the ship mechanic.</summary>
internal static class HelicopterTemplate
{
    private static readonly Template Round = new("Gunship's tracer", () => Tracer(width: 0.4f));

    public static SceneObject Build()
    {
        // Seen exactly nose on, it would be a speck.
        var model = HelicopterModel.Build();
        model.Root.Scaled(1.55f).Turned(-4, 38, 0);
        // HitGlow looks for a Health among its parents and for a MeshRenderer on its own object,
        // so Intact must carry the mesh and end up under the root made below.
        model.Intact.With(new HitGlow(), Swaying(model.Intact, degrees: 7, seconds: 3.4f));
        model.Intact.Humming(EngineSounds.Rotor, SoundAuthoring.Nearby, volume: 0.8f);

        var root = Root("Helicopter", MinimapArt.Helicopter, out var health, out var icon)
            .With(
                HitBox(model).As(out var hitBox),
                model.Root,
                new Helicopter
                {
                    _health = health,
                    _icon = icon,
                    _view = model.Intact,
                    _cutRigidbodies = LoosePieces(model),
                    _boxColliders = [hitBox],
                    _spawner = model.Muzzles[0],
                    _projectile = Round,
                    intervalPerShoot = 0.8f,
                }.As(out var helicopter)
            );
        // One flash is made here and replayed at each shot.
        helicopter.Fired += FlashAt(model.Muzzles[0], size: 2.5f).Play;
        return root;
    }
}
