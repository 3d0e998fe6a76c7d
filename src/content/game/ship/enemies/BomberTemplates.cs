/*
 * Builds the heavy bomber, which carries one bomb per rack, and the strafer, which has guns and a
 * single bomb. Both start with Flying, which scales, tilts and animates the model and adds its
 * smoke and fire. They then take a root, hit box and loose wreck pieces from EnemyFittings and
 * hand everything to the component that flies them.
 */
using Torvenna.Enemy;
using static Torvenna.Content.EnemyFittings;

namespace Torvenna.Content;

/// <summary>The two bombers of the ship mechanic.</summary>
internal static class BomberTemplates
{
    /// <summary>
    /// Dealt by each bomb of the heavy bomber, so a full hit from the stick grows with the number
    /// of racks on the model.
    /// </summary>
    private const int StickBombDamage = 7;
    private const int SingleBombDamage = 12;

    /// <summary>A bomber is aimed at the ship but flies level, so its model is tilted back to show its wings.</summary>
    private const float NoseUp = -13;

    /// <summary>Walks the strafer's fire up to the ship and over it as the aircraft closes in.</summary>
    private const float GunDepression = 4;

    private static readonly Template Round = new("Strafer's round", () => Shell(damage: 1, width: 0.4f));

    public static SceneObject Heavy()
    {
        // Flying must come before HitBox, which measures the model through its root's transform:
        // an earlier box would miss the scale and the tilt.
        var model = Flying(HeavyBomberModel.Build(), scale: 1.25f, out var smoke, out var fire);
        model.Intact.Humming(EngineSounds.Bomber, SoundAuthoring.Nearby, volume: 0.8f);
        // The same bombs go to AntiShip and under the root. They start inactive, so they stay
        // unseen on their racks until something switches them on.
        SceneObject[] bombs = [.. model.BombRacks.Select(rack => Bomb(rack, StickBombDamage))];
        return Root("Heavy bomber", MinimapArt.Aircraft, out var health, out var icon)
            .With(
                HitBox(model).As(out var hitBox),
                model.Root,
                new AntiShip
                {
                    _health = health,
                    _icon = icon,
                    _view = model.Intact,
                    _cutRigidbodies = LoosePieces(model),
                    _boxColliders = [hitBox],
                    _smoke = smoke,
                    _fire = fire,
                    _bombs = bombs,
                }
            )
            .With(bombs);
    }

    public static SceneObject Strafer()
    {
        var model = Flying(DiveBomberModel.Build(), scale: 1.45f, out var smoke, out var fire);
        model.Intact.Humming(EngineSounds.Bomber, SoundAuthoring.Nearby, volume: 0.7f, pitch: 1.3f);
        // It hangs from the enemy's root and not from the model, so the model's upward tilt does
        // not spoil its aim. Four degrees down is a drop of about 7 units in every 100.
        var muzzle = new SceneObject("Muzzle").At(0, -1, 8).Turned(GunDepression, 0, 0);
        var strafer = Root("Strafer", MinimapArt.Aircraft, out var health, out var icon)
            .With(
                HitBox(model).As(out var hitBox),
                model.Root,
                muzzle,
                Bomb(model.BombRacks[0], SingleBombDamage).As(out var bomb),
                new StormShooter
                {
                    _health = health,
                    _icon = icon,
                    _view = model.Intact,
                    _cutRigidbodies = LoosePieces(model),
                    _boxColliders = [hitBox],
                    _smoke = smoke,
                    _fire = fire,
                    _bomb = bomb,
                    _projectileSpawner = [muzzle.Transform],
                    _projectile = Round,
                    _intervalPerShoot = 0.3f,
                    _speedProjectile = 230,
                }.As(out var shooter)
            );
        // Rounds leave from the one muzzle above, but every gun on the model flashes with each
        // shot.
        foreach (var gun in model.Muzzles)
            shooter.Fired += FlashAt(gun, size: 2.5f).Play;
        return strafer;
    }

    /// <summary>
    /// Returns the same model, changed in place, with its smoke and fire for the enemy's component
    /// to control.
    /// </summary>
    private static AircraftParts Flying(
        AircraftParts model,
        float scale,
        out Particles smoke,
        out Particles fire
    )
    {
        model.Intact.With(
            new HitGlow(),
            Swaying(model.Intact, degrees: 11, seconds: 5),
            Fires.Smoke(3).At(model.Engine).Playing(out smoke),
            Fires.Fire(3.2f).At(model.Engine).Playing(out fire)
        );
        // The tilt goes on the root because the sway sets the whole rotation of the intact view,
        // and would wipe out a tilt placed there.
        model.Root.Scaled(scale).Turned(NoseUp, 0, 0);
        return model;
    }
}
