/*
 * Builds the canvas that invites the player to start a level, and the looping animation on it.
 * Build creates the layer first, collecting the button, text, trigger and gesture parts through
 * out variables, and passes the moving parts to Beckoning, whose clip poses them from then on.
 * UITapToPlay is created last because it needs those references. It sits on the canvas itself,
 * outside the layer that starts inactive.
 */
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The call to action over a level that has not begun, with a hand that shows the gesture.</summary>
internal static class GateScreen
{
    public const int Order = Hud.Order + 10;

    /// <summary>
    /// Sets both the finger's travel and the track's width, so the two change together: the finger
    /// covers 2 * 190 = 380, and the track is 40 wider, at 420.
    /// </summary>
    private const float SwipeReach = 190;

    /// <summary>
    /// The gradient runs only downwards, so a strip 8 wide is enough. The box overhangs the 8 by
    /// 256 sketch by 4 on each side, which keeps its own edges out of the picture.
    /// </summary>
    private static readonly Sprite Shade = new(
        "Gate shade",
        8,
        256,
        sketch =>
            sketch.Fill(
                Shape.Box(-4, -4, 16, 264),
                Ink.Down(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.5f), Theme.Night.WithAlpha(0.72f))
            )
    )
    {
        MaxDensity = 1,
    };

    public static SceneObject Build(out UITapToPlay gate) =>
        Ui.Canvas(
            "Gate",
            Order,
            Ui.Layer(
                    "Tap to play",
                    new Image { Color = Color.Clear },
                    new Button().As(out var button),
                    new PointerTrigger().As(out var trigger),
                    Ui.Picture(Shade).Tall(900).Docked(Anchor.Bottom),
                    Ui.Headline("", out var text)
                        .Sized(980, 150)
                        .Anchored(Anchor.Bottom, 0, 560)
                        .Pivoted(Anchor.Centre),
                    Ui.Box(
                            "Gesture",
                            Ui.Picture(Panels.Capsule)
                                .Sized(2 * SwipeReach + 40, 20)
                                .Tinted(Color.White.WithAlpha(0.3f))
                                .As(out var track),
                            Ui.Box(
                                    "Finger",
                                    Ui.Picture(Panels.Ring, out var ripple),
                                    Ui.Icon(Icons.Hand, 190).Anchored(Anchor.Top, 22, 40)
                                )
                                .As(out var finger)
                        )
                        .Anchored(Anchor.Bottom, 0, 420),
                    Beckoning(text.Transform, track, finger.RectTransform, ripple),
                    new MusicCue { Shown = MusicCue.Calm, Hidden = MusicCue.Battle }
                )
                .Inactive(),
            gate = new UITapToPlay
            {
                _tapButton = button,
                _panelText = text,
                _eventTrigger = trigger,
            }
        );

    /// <summary>
    /// One clip of two seconds drives the text, track, finger and ripple, all from the same share,
    /// so they stay in step. Each wave completes whole cycles within the clip, so the loop joins
    /// without a jump.
    /// </summary>
    private static Animator Beckoning(
        Transform text,
        SceneObject track,
        RectTransform finger,
        Image ripple
    ) =>
        new Animator { Unscaled = true }.State(
            "Beckon",
            new AnimationClip(2, loops: true).Pose(share =>
            {
                // Read at each pose, not at build time, because this canvas belongs to the entry
                // scene while the active scene changes. In the torpedo scene the track is hidden
                // and the finger presses on the spot.
                var swipes = Scenes.Active.Name != LevelLoader.TorpedoScene;
                // Runs from 0 to 1 twice per loop, once a second: a share of 0.75 gives 1.5 % 1 =
                // 0.5.
                var beat = share * 2 % 1;
                text.LocalScale = new(1 + 0.025f * float.SinPi(share * 4));
                track.SetActive(swipes);
                // A share of 0.25 puts the finger at +190, 0.5 back at 0 and 0.75 at -190.
                finger.AnchoredPosition = new(swipes ? SwipeReach * float.SinPi(share * 2) : 0, 0);
                // Without a swipe the finger grows from 0.88 to 1 at mid-beat and shrinks back.
                finger.LocalScale = new(swipes ? 1 : 0.88f + 0.12f * float.SinPi(beat));
                // The ring spreads from 0.4 to 1.4 while its alpha falls from 0.8 to 0, so its
                // snap back to the small size goes unseen.
                ripple.Transform.LocalScale = new(0.4f + Ease.OutCubic.At(beat));
                ripple.Color = Color.White.WithAlpha(0.8f * (1 - beat));
            })
        );
}
