/*
 * Builds the destroyer: a hull with two turrets that fire separately, a wake, a deck fire for when
 * it is badly hurt, and a wreck that sinks in two halves. Build assembles the living ship and
 * passes its parts to the Destroyer component. BreakingUp sorts the wreck's pieces into halves and
 * makes the animator that lowers them once the Sinking parameter is set.
 */
using Torvenna.Enemy;
using Torvenna.Ship.Core;
using static Torvenna.Content.EnemyFittings;

namespace Torvenna.Content;

/// <summary>The enemy warship of the ship mechanic, which breaks its back and goes down in two halves.</summary>
internal static class DestroyerTemplate
{
    private const float Scale = 0.9f;
    private const float SinkSeconds = 9;

    private static readonly Template Round = new(
        "Destroyer's shell",
        () => Shell(damage: 2, width: 0.9f).With(ShellModel.Build())
    );

    public static SceneObject Build()
    {
        // Beam on to the bow, it shows a flank from every bearing at which it can appear.
        var model = DestroyerModel.Build();
        model.Root.Scaled(Scale).Turned(0, -90, 0);
        model.Intact.With([new HitGlow(), .. model.Funnels.Select(mouth => Fires.Funnel(3).At(mouth))]);
        model.Intact.Humming(EngineSounds.Ship, SoundAuthoring.Nearby);
        // The wake gets the hull's length and beam as modelled, before Scale is applied.
        model.Root.Add(
            new Wake
            {
                Length = model.Hull.Length,
                Beam = model.Hull.Beam,
                Headway = 5,
            }
        );
        // The model must have at least two turrets, the big one first, since their places in the
        // list decide which rate of fire each gets.
        var (big, medium) = (model.Turrets[0], model.Turrets[1]);

        // The hit box is measured here, after the model has been scaled and turned, so that it
        // fits the ship as it lies in the game.
        var root = Root("Destroyer", MinimapArt.Warship, out var health, out var icon)
            .With(
                HitBox(model).As(out var hitBox),
                model.Root,
                new Destroyer
                {
                    _health = health,
                    _icon = icon,
                    _view = model.Intact,
                    _hitbox = hitBox,
                    _animator = model.Wreck.Add(BreakingUp(model)),
                    _horizontalBigTurret = big.Base.Transform,
                    _spawnerBigTurret = big.Muzzles[0],
                    intervalPerShootByBigTurret = 2.2f,
                    _horizontalMediumTurret = medium.Base.Transform,
                    _spawnerMediumTurret = medium.Muzzles[0],
                    intervalPerShootByMediumTurret = 3.1f,
                    _projectile = Round,
                    _speedBullet = 1.1f,
                }.As(out var destroyer)
            );
        // The mark is drawn with its nose up, so it needs the same quarter turn as the model to
        // point along the hull.
        icon.Owner.Turned(0, -90, 0);
        // The flashes are not kept: they become children of the muzzles, where the handler below
        // finds them by the muzzle that fired.
        FlashAt(big.Muzzles[0], size: 4, GunSounds.Heavy, volume: 0.5f);
        FlashAt(medium.Muzzles[0], size: 4, GunSounds.Twin, volume: 0.5f);
        destroyer.Fired += muzzle => muzzle.GetInChildren<Particles>()?.Play();

        model.Intact.Add(
            Fires.Fire(4.5f).With(Fires.Smoke(1.2f)).At(model.Hull.OnDeck(-14)).Playing(out var fire)
        );
        // The fire starts only once health is below 60%, and each later change below that calls
        // Play again.
        health.HealthChanged += _ =>
        {
            if (health.HealthPercent < 0.6f)
                fire.Play();
        };
        return root;
    }

    /// <summary>
    /// Works on the wreck alone, so the intact ship keeps its shape. The pieces move under two new
    /// parents and from then on sink with them.
    /// </summary>
    private static Animator BreakingUp(ShipParts model)
    {
        var sinking = new AnimationClip(SinkSeconds);
        // A piece belongs to the fore or aft half by the sign of its Z. The groups are fixed in an
        // array before the loop starts to move pieces to new parents.
        foreach (
            var side in model
                .Pieces.GroupBy(piece => Maths.Sign(piece.Object.Transform.LocalPosition.Z))
                .ToArray()
        )
        {
            var half = model.Wreck.Add(new SceneObject("Half"));
            foreach (var piece in side)
                half.Add(piece.Object);

            var end = side.Key;
            // A quick settling of 3 units comes first and the long plunge of 30 takes over later.
            // A third of the way through, at 3 seconds, a half is 3 + 1.1 = 4.1 units down and
            // tilted 17 of its 34 degrees. The sign of end mirrors the two, so both outer ends
            // rise as the broken middle goes under.
            sinking.Pose(share =>
                half.At(
                        0,
                        -3 * Ease.OutQuad.At(share * 3) - 30 * Ease.InCubic.At(share),
                        end * 3 * Ease.OutCubic.At(share * 2)
                    )
                    .Turned(-end * 34 * Ease.OutSine.At(share), 0, end * 14 * share)
            );
        }

        return new Animator()
            .State("Whole")
            .State("Sinking", sinking)
            .When(Sinking.Parameter, true, "Whole", "Sinking");
    }
}
