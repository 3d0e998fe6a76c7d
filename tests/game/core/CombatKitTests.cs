/*
 * Checks health, bullets, pooled effects and turrets as they work together in a running scene. The
 * app starts with a `ParticalePool` that knows the two bullet effects, while bullets are spawned
 * from the `Shot` template through `CopyPool`. `Fire` launches one along +z at 600 units a second,
 * and `Target` sets up a `Dummy` that adds up the damage it takes. The tests then advance time and
 * look at damage, live effects and whether pooled objects come back.
 */
using Brenvik.Vendors;
using Torvenna.Core;

namespace Torvenna.Tests.Game;

public sealed class CombatKitTests : IDisposable
{
    private static readonly Template Effect = new(
        "Effect",
        () => new("Effect", new Particles { Emitters = [new()] })
    );

    private static readonly Template Shot = new(
        "Shot",
        () =>
            new(
                "Shot",
                new RigidBody { IsProjectile = true, HasGravity = false }.As(out var body),
                new SphereCollider { Radius = 0.2f },
                new Trail().As(out var trail),
                new Bullet { _rigidbody = body, _trail = trail }
            )
    );

    private readonly TestApp _app = TestApp.WithScene(() =>
        [
            new(
                "Effects",
                new ParticalePool
                {
                    _particles =
                    [
                        new(EffectNames.BulletHit, 2, Effect),
                        new(EffectNames.BulletDistantHit, 0, Effect),
                    ],
                }
            ),
        ]
    );

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Health_tells_of_its_change_first_and_of_death_every_time()
    {
        var (health, told) = (new Health(), new List<string>());
        health.Initialize(10);
        health.HealthChanged += value => told.Add($"{value}");
        health.Died += () => told.Add("died");

        foreach (var value in new[] { 4, -5, -10 })
            health.Value = value;

        // Values below zero are reported as they are, and the change is told before the death. A
        // further drop while already dead tells of death again.
        Assert.Equal(["4", "-5", "died", "-10", "died"], told);
    }

    [Fact]
    public void A_bullet_passes_its_own_side_and_scenery_and_strikes_only_once()
    {
        // The friend at 20 and the rock at 40 stand in the bullet's path before the twins at 60,
        // so it has to pass both to do any damage.
        var friend = Target(z: 20, GameLayers.Player);
        SceneObject.Create("Rock", new SceneObject("Face", new BoxCollider()).At(0, 0, 40));
        Dummy[] twins = [Target(z: 60), Target(z: 60)];

        var bullet = Fire();
        _app.RunFor(2);

        // The twins occupy the same place, so both are touched at once. A sum of 7 rather than 14
        // shows that one bullet damages only one of them.
        Assert.Equal((0, 7), (friend.Damage, twins.Sum(twin => twin.Damage)));
        Assert.DoesNotContain(Effects(), effect => effect.particleName == EffectNames.BulletDistantHit);
        // Getting the same bullet again shows that the first one went back to the pool after its
        // hit.
        Assert.Same(bullet, Fire());
    }

    [Fact]
    public void A_miss_bursts_after_a_second_and_its_effect_comes_back()
    {
        var bullet = Fire();
        _app.RunFor(1.05);

        var burst = Effects().Single(effect => effect.particleName == EffectNames.BulletDistantHit);
        // One second at 600 units a second puts the burst near z = 600; the tolerance of 15 allows
        // for the length of a frame.
        Assert.Equal(600, burst.Transform.Position.Z, 15f);
        Assert.False(bullet.Owner.IsActive);

        _app.RunFor(1);
        Assert.Same(burst, ParticalePool.instance.Pop("Distant"));
    }

    [Fact]
    public void A_level_change_strands_no_bullet_and_no_effect()
    {
        _app.Step(3);
        var bullet = Fire();
        for (var i = 0; i < 3; i++)
            ParticalePool.instance.Play(EffectNames.BulletHit, Vector3.Zero, seconds: 10);

        // With the tweens killed, nothing that waits on one can clean up, so the level change has
        // to do it alone.
        Tweens.KillAll();
        Scenes.Load(0);
        _app.Step(3);

        Assert.False(bullet.IsAlive());
        Assert.Equal(0, CopyPool.Count(Shot));
        // There must be exactly one pool afterwards, with three children, as many as the effects
        // that were playing.
        Assert.Equal(3, Assert.Single(Scenes.FindAll<ParticalePool>()).Transform.Children.Count);
    }

    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, false, 3)]
    [InlineData(1, true, 0)]
    public void A_turret_keeps_one_rhythm_until_it_is_stopped(int activations, bool stopped, int shots)
    {
        var target = Target(z: 50);
        var mount = SceneObject.Create("Turret").OnLayer(GameLayers.Player);
        var turret = mount.Add(
            new SimpleTurret
            {
                _turretBase = mount.Transform,
                _turretGun = mount.Transform,
                _spawner = mount.Transform,
                _projectile = Shot,
            }
        );
        // At one damage a shot, the target's damage is the number of hits.
        turret.Initialize(target.Transform, intervalPerShoot: 1, damage: 1);

        for (var i = 0; i < activations; i++)
            turret.Activate();
        if (stopped)
            turret.Deactivate();
        // Three hits in 2.5 seconds at an interval of 1 mean that the first shot does not wait a
        // full interval. A second activation must not add a second rhythm, and stopping at once
        // prevents even the first shot.
        _app.RunFor(2.5);

        Assert.Equal(shots, target.Damage);
    }

    private static List<ParticlePoolObject> Effects() => Scenes.FindAll<ParticlePoolObject>();

    private static Bullet Fire()
    {
        // The bullet comes from the pool, so a later call can return one that was fired before,
        // provided it has been given back.
        var bullet = CopyPool.Spawn(Shot, Vector3.Zero, Quaternion.Identity).Require<Bullet>();
        bullet.Activate(
            Vector3.Forward * 600,
            damage: 7,
            GameLayers.Player,
            hit: null,
            EffectNames.BulletHit
        );
        return bullet;
    }

    private static Dummy Target(float z, int layer = GameLayers.Enemy) =>
        Scenes
            .Active.Add(new SceneObject("Target", new BoxCollider(), new Dummy()).At(0, 0, z).OnLayer(layer))
            .Require<Dummy>();

    private sealed class Dummy : Component, IDamageable
    {
        public int Damage { get; private set; }

        public void TakeDamage(int value) => Damage += value;
    }
}
