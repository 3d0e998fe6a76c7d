using Torvenna.Core;
using Torvenna.Ship.Core;

namespace Torvenna.Content;

/// <summary>The player's warship. Its turret is added when the level starts.</summary>
internal static class PlayerShip
{
    /// <summary>Keeps the gunner's eye well below the height of 10 at which a returning bomber passes over.</summary>
    public const float Scale = 0.65f;

    private const int Health = 150;

    /// <summary>Long enough for the loss to be watched over the result panel.</summary>
    private const float SinkSeconds = 16;

    public static Vector3 GunMount => WarshipModel.GunMount * Scale;

    public static SceneObject Build(Camera camera, UIController screen, out Player player)
    {
        var hull = WarshipModel.Hull;
        var ship = new SceneObject(
            "Player",
            // It covers every point that the enemies aim at, and stays under the gun's line.
            new BoxCollider
            {
                Centre = new(0, 0, hull.Middle * Scale),
                Size = new(hull.Beam * Scale, 4.6f, hull.Length * Scale),
            },
            new Health().As(out var health),
            Gunfire.Hit().Scaled(0.6f).Playing(out var sparks),
            new HullStrikes
            {
                Health = health,
                Sparks = sparks,
                Deck = new(GunMount + new Vector3(0, 0.3f, 8), new(3, 0, 4)),
            },
            WarshipModel.Build().Scaled(Scale),
            new SceneObject(
                "Wake",
                new Wake
                {
                    Length = hull.Length * Scale,
                    Beam = hull.Beam * Scale,
                    Headway = 7,
                }
            ).At(0, 0, hull.Middle * Scale),
            Explosions.Warship().At(GunMount + Vector3.Forward * 6).Playing(out var explosion),
            Explosions.DeckHit().At(GunMount + new Vector3(-2.4f, 0, 6)).Playing(out var leftHit),
            Explosions.DeckHit().At(GunMount + new Vector3(2.4f, 0, 6)).Playing(out var rightHit),
            Blaze(out var blaze)
        ).OnLayer(GameLayers.Player);

        return ship.With(
            Seakeeping(ship.Transform).As(out var seakeeping),
            player = new Player
            {
                _UIController = screen,
                _health = health,
                _guns = PlayerGuns.All(),
                _camera = camera,
                _animatorPlayer = blaze,
                _animatorShip = seakeeping,
                _explosion = explosion,
                leftHit = leftHit,
                rightHit = rightHit,
                _startHealthPoint = Health,
            }
        );
    }

    /// <summary>It rolls but never pitches, which would pull the aim off; dying, it goes down by the bow.</summary>
    private static Animator Seakeeping(Transform ship) =>
        new Animator()
            .State(
                "Afloat",
                new AnimationClip(7, loops: true).Pose(share =>
                    ship.LocalEulerAngles = new(0, 0, 0.7f * float.SinPi(2 * share))
                )
            )
            .State(
                "Sinking",
                new AnimationClip(SinkSeconds).Pose(share =>
                {
                    // It settles and lists at once, then goes down by the bow at a pace that quickens only at the end.
                    ship.LocalEulerAngles = new Vector3(24, 0, -16) * Ease.InOutSine.At(share * 1.5f);
                    ship.LocalPosition =
                        Vector3.Down * (3 * Ease.OutQuad.At(share * 4) + 23 * Ease.InQuad.At(share));
                })
            )
            .When(Sinking.Parameter, true, "Afloat", "Sinking");

    /// <summary>Fire that spreads aft once the ship is lost, until the sea puts it out.</summary>
    private static SceneObject Blaze(out Animator animator)
    {
        var blaze = new SceneObject("Blaze");
        var spreading = new AnimationClip(SinkSeconds);
        foreach (var (i, seat) in new Vector3[] { new(0, 3, -2), new(1.5f, 6, -11), new(0, 5, -22) }.Index())
        {
            var fire = blaze.Add(Fires.Fire(3).With(Fires.Smoke(1.1f)).At(seat)).Require<Particles>();
            spreading.At(0.8f + 0.5f * i, fire.Play).At(SinkSeconds * (0.5f + 0.15f * i), fire.Stop);
        }

        animator = new Animator()
            .State("Sound")
            .State("Burning", spreading)
            .When(Sinking.Parameter, true, "Sound", "Burning");
        return blaze.With(animator);
    }
}
