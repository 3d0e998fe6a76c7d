/*
 * Builds the two enemy aircraft, which differ in model, scale, round, rate of fire and engine
 * sound. The private Build turns a model into an Aircraft with muzzle flashes, damage signs, a
 * blast and a BreakUp, and TargetFittings.Assemble joins them into an inactive enemy. Only the
 * model's root is scaled and pitched; the enemy object around it keeps its own size and carries
 * the hitbox.
 */
using Torvenna.Plane.Enemy;
using static Torvenna.Content.EnemyFittings;

namespace Torvenna.Content;

/// <summary>The enemy aircraft of the plane mechanic. They are larger than life, to be read at the range of the fight.</summary>
internal static class AircraftTemplates
{
    /// <summary>Head-on, wings are a mere line; with its nose down an aircraft shows their tops.</summary>
    private const float NoseDown = 17;

    /// <summary>It swoops into range, closes slowly for most of its run, and flashes past.</summary>
    private static readonly Curve Run = new(
        (0, 0),
        (0.035f, 0.4f),
        (0.085f, 0.62f),
        (0.25f, 0.71f),
        (0.94f, 0.8f),
        (1, 1)
    );

    private static readonly Template LightRound = new(
        "Interceptor's round",
        () => Round(damage: 2, width: 1)
    );
    private static readonly Template HeavyRound = new("Gunship's round", () => Round(damage: 3, width: 1.6f));

    public static SceneObject Interceptor() =>
        Build(
            InterceptorModel.Build(),
            scale: 2.5f,
            LightRound,
            secondsPerVolley: 0.9f,
            EngineSounds.Fighter
        );

    public static SceneObject Gunship() =>
        Build(HeavyBomberModel.Build(), scale: 2.6f, HeavyRound, secondsPerVolley: 1.1f, EngineSounds.Bomber);

    private static SceneObject Build(
        AircraftParts model,
        float scale,
        Template round,
        float secondsPerVolley,
        AudioClip engine
    )
    {
        // Measured after scaling, because the hitbox and the blast lie outside the scaled root. A
        // model 10 wide at scale 2.5 gives a span of 25 and a hitbox of 25 by 10.5 by 7.5.
        var span = model.Bounds.Size.X * scale;
        // A volley from every muzzle at once is heard as one.
        var flashes = Array.ConvertAll(
            model.Muzzles,
            muzzle => FlashAt(muzzle, size: 2.2f, volume: muzzle == model.Muzzles[0] ? 0.6f : 0)
        );
        // Cancels the pitch that the root gets next, 17 - 17 = 0, so that the muzzles stay level
        // while the model tips its nose down.
        foreach (var muzzle in model.Muzzles)
            muzzle.Owner.Turned(-NoseDown, 0, 0);
        model
            .Root.Scaled(scale)
            .Turned(NoseDown, 0, 0)
            .With(Swaying(model.Intact, degrees: 14, seconds: 3.7f));
        model.Intact.Humming(engine, SoundAuthoring.Nearby, volume: 0.7f, pitch: 1.1f);
        // Measured in the model's own units, since the signs hang under the scaled root. Sparks
        // appear within the box's half-size of its centre, so the cut to 60 % draws them in from
        // the wing tips: at a width of 10 they stay within 3 of the middle.
        model.Intact.Add(
            DamageSigns.Build(
                model.Bounds with
                {
                    Size = model.Bounds.Size * 0.6f,
                },
                model.Engine,
                size: 3,
                Vector3.Forward * 40,
                flies: true,
                out var damage
            )
        );
        model.Wreck.SetActive(true);

        var aircraft = new Aircraft
        {
            _animationCurve = Run,
            _view = model.Intact,
            _hitbox = new BoxCollider { Size = new(span, span * 0.42f, span * 0.3f) },
            _cutRigidbodies = TargetFittings.Pieces(model, fireSize: 2.4f),
            _projectileSpawner = model.Muzzles,
            _projectile = round,
            _speedProjectile = 340,
            _intervalPerShoot = secondsPerVolley,
        };
        aircraft.Fired += () => Array.ForEach(flashes, flash => flash.Play());

        // The blast's object is not kept here; it enters the tree in Assemble, by way of
        // breakUp.Blast.Owner.
        Explosions
            .StormShooter()
            .Scaled(span * 0.34f)
            .Blown(PlaneScene.Slipstream / 3)
            .Playing(out var blast);
        // Works on the same bodies as the aircraft, so Pieces must have run already. A piece's
        // direction has a length between 0.5 and 1.5, hence 10 to 30 units a second before the
        // drift.
        var breakUp = new BreakUp
        {
            Enemy = aircraft,
            Pieces = aircraft._cutRigidbodies,
            Blast = blast,
            Outwards = 20,
            Drift = new(0, -8, -25),
            Tumble = 4,
        };
        // PullUp lifts only the model: at z = 100 its share is 0.5 and the lift 85 * 0.25 = 21.25,
        // while the hitbox stays on the path.
        return TargetFittings
            .Assemble(aircraft, model, damage, breakUp)
            .With(new PullUp { Model = model.Root.Transform })
            .Turned(0, 180, 0);
    }

    private static SceneObject Round(int damage, float width) =>
        Tracer(width)
            .With(
                new SphereCollider { Radius = 2.5f, IsTrigger = true },
                new Ship.Core.Bullet { _damage = damage, isEnemy = true }
            );
}
