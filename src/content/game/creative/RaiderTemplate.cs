using Torvenna.Core;
using Torvenna.Creative;
using static Torvenna.Content.EnemyFittings;

namespace Torvenna.Content;

/// <summary>The enemy dive bomber of the staged fight, which flies a closed loop for as long as it lives.</summary>
internal static class RaiderTemplate
{
    private const float Scale = 1.45f;
    private const int Health = 12;
    private const float SmokeBorder = 8;
    private const float FireBorder = 4;

    /// <summary>Points its guns down a little, so that its runs at the ship rake the foredeck.</summary>
    private const float GunDepression = 9;

    private static readonly Template Round = new("Raider's round", Hardened);

    /// <param name="path">Where it is at each share of its lap.</param>
    public static SceneObject Build(Func<float, Vector3> path, float lapSeconds, float startShare)
    {
        var model = DiveBomberModel.Build();
        model.Intact.With(
            new HitGlow(),
            Fires.Smoke(3).At(model.Engine).Playing(out var smoke),
            Fires.Fire(3.2f).At(model.Engine).Playing(out var fire)
        );
        model.Root.Scaled(Scale);
        var muzzle = new SceneObject("Guns").At(0, -1, 8).Turned(GunDepression, 0, 0);
        var root = new SceneObject("Raider").Tagged(Radar.TargetTag).OnLayer(GameLayers.Enemy);
        var flight = Flight(root, path, lapSeconds, startShare);
        root.With(
            flight,
            HitBox(model).As(out var hitBox),
            model.Root,
            muzzle,
            Bomb(model.BombRacks[0], damage: 10).As(out var bomb),
            Explosions.StormShooter().Playing(out var explosion).With(new AutoHideSceneObject()),
            new Aircraft
            {
                _cutRigidbodies = LoosePieces(model),
                _boxColliders = [hitBox],
                _meshRenderer = model.Intact,
                _smokes = [smoke],
                _moveAnimation = flight,
                _health = Health,
                _bomb = bomb.Require<Bomb>(),
                _fire = fire,
                _smokeBorder = SmokeBorder,
                _fireBorder = FireBorder,
                _explosion = explosion,
                _speedProjectile = 260,
                _isShootEnable = true,
                _intervalPerShoot = 1.6f,
                _projectile = Round,
                _projectileSpawner = [muzzle.Transform],
            }
        );
        bomb.SetActive(true);
        return root;
    }

    /// <summary>Poses the aircraft along the path, nose along its way and banked into the turn.</summary>
    private static Animator Flight(
        SceneObject aircraft,
        Func<float, Vector3> path,
        float seconds,
        float start
    )
    {
        const float ahead = 0.004f;
        const float bank = 28;
        var lap = new AnimationClip(seconds, loops: true).Pose(share =>
        {
            var at = share + start;
            var (here, next) = (path(at), path(at + ahead));
            aircraft.Transform.Position = here;
            aircraft.Transform.Rotation = Quaternion.Looking(next - here) * Quaternion.Euler(0, 0, bank);
        });
        return new Animator().State("Lap", lap);
    }

    /// <summary>A tracer that touches what it strikes, so that the ship's hull feels it.</summary>
    private static SceneObject Hardened() => Tracer(width: 0.6f).With(new SphereCollider { Radius = 0.4f });
}
