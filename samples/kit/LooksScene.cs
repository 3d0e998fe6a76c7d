/*
 * Builds a sample scene with two independent halves: confetti controllers fired by buttons at the
 * top, and a panel of icons at the bottom that carry colour, material and sprite effects. Build
 * makes each controller once and uses that instance twice, as a scene object and as the target of
 * its button. All three throw the same Salvo template. Pictures makes the effect components first,
 * then the switches, and joins the two through Changed handlers at the end, when both sides exist.
 */
using Brenvik.Components;
using Brenvik.Effects;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Confetti over the sea, and the switches and sweeps that change how a picture looks.</summary>
internal static class LooksScene
{
    /// <summary>
    /// Each call of the lambda makes a new object with its own Particles, so the three controllers
    /// can hold this one template without sharing emitters. A change here shows in all three kinds
    /// of confetti.
    /// </summary>
    private static readonly Template Salvo = new(
        "Confetti salvo",
        () =>
            new(
                "Salvo",
                new Particles
                {
                    Emitters =
                    [
                        new Emitter
                        {
                            Burst = 45,
                            Seconds = (1.2f, 2f),
                            Speed = (3, 8),
                            Spread = 70,
                            Pull = new(0, -4, 0),
                            Drag = 1.5f,
                            Size = (0.04f, 0.08f),
                            Spin = (-400, 400),
                            Tints = [Theme.Gold, Theme.Pink, Theme.Teal, Theme.Green, Theme.Violet],
                        },
                    ],
                }
            )
    );

    public static IEnumerable<SceneObject> Build()
    {
        var circle = new CircleAreaBaseConfettiController
        {
            _confettiPrefab = Salvo,
            _maxParticles = 6,
            _radius = 260,
        };
        var random = new RandomSpawnBaseConfettiController
        {
            _confettiPrefab = Salvo,
            _maxParticles = 5,
            minRandomHorizontalRange = 0.2f,
            maxRandomHorizontalRange = 0.8f,
            minRandomVerticalRange = 0.5f,
            maxRandomVerticalRange = 0.8f,
        };
        // The two angles mirror each other about Z, -40 against 40; change them together or the
        // sides no longer match.
        var edges = new EdgesConfettiController
        {
            _confettiPrefab = Salvo,
            _leftAngle = new(0, 0, -40),
            _rightAngle = new(0, 0, 40),
        };
        // The message hangs on the controller's event and not on the RANDOM button, so it follows
        // the confetti itself, whatever starts it.
        random.OnStartConfetti += () => SamplePage.Say("A random salvo goes off.");

        return
        [
            Seascape.FromDeck(Skies.Sunset),
            new SceneObject("Camera", new Camera { FieldOfView = 60 }).At(0, 8, 0),
            new("Circle confetti", circle),
            new("Random confetti", random),
            new("Edge confetti", edges),
            SamplePage.OverWorld(
                Ui.Row(
                        "Confetti",
                        Ui.Button("CIRCLE", Theme.Secondary, circle.StartConfetti).Wide(300),
                        Ui.Button("RANDOM", Theme.Secondary, random.StartConfetti).Wide(300),
                        Ui.Button("EDGES", Theme.Secondary, edges.StartConfetti).Wide(300)
                    )
                    .Anchored(Anchor.Top, y: 20),
                Pictures().Anchored(Anchor.Bottom, y: 20)
            ),
        ];
    }

    private static SceneObject Pictures()
    {
        // As hands the component out while the chain goes on returning the icon, so the switch and
        // the FADE button below can reach it.
        var tinted = Ui.Icon(Icons.Heart, 150)
            .With(new ChangeUIColor { swapColor = Theme.Muted }.As(out var colour));
        var grey = Ui.Icon(Icons.Trophy, 150, out var trophy).With(new GrayscaleUI().As(out var greyScale));
        // A material made here for the trophy alone, so that a change to it can't reach the other
        // icons.
        trophy.Material = new Material("Trophy grey", Shading.Unlit);
        // The crown is assigned by Ui.Icon before the arguments of With are evaluated, which is
        // why targetImage can name it within the same expression. The gem below relies on the same
        // order.
        var shining = Ui.Icon(Icons.Crown, 150, out var crown)
            .With(
                new AnimatedMaterial
                {
                    targetImage = crown,
                    MaterialProperty = UiEffects.ShineProperty,
                    AnimationSpeed = 0.6f,
                }
            );
        var sweeping = Ui.Icon(Icons.Gem, 150, out var gem)
            .With(
                new MaterialAnimation
                {
                    targetImage = gem,
                    MaterialProperties = [UiEffects.HueProperty],
                    AnimationSpeed = 0.5f,
                    AnimationPauseTime = 0.5f,
                }
            );
        var flipping = Ui.Icon(Icons.Star, 150)
            .With(
                new UISpriteAnimationHelper
                {
                    _frames = [Icons.Star, Icons.EmptyStar, Icons.Bolt, Icons.Sparkle],
                    _loop = true,
                    _delay = 0.5f,
                }
            );
        // Both icons of the pair get their setup from this one material, yet the label promises
        // that only the medal turns grey, so the two must not end up drawing with the same
        // instance.
        var shared = new Material("Shared grey", Shading.Unlit);
        var greyPair = Ui.Row("Grey pair", Ui.Icon(Icons.Medal, 110), Ui.Icon(Icons.Gift, 110))
            .With(new GrayScaleUIMaterialSetup { _material = shared });
        // Child 0 is the medal because it is passed to the row first. Swapping the icons would
        // turn the gift grey under a switch named for the medal.
        var pairSwitch = greyPair.Transform.Children[0].Owner.Add(new GrayscaleUI());

        // FADE keeps no state of its own: it reads the colour's alpha at the press and heads for
        // the far side of 0.5. From 1 it goes to 0.2, from 0.2 back to 1, and a press while the
        // alpha still reads 0.7 heads for 0.2.
        var section = SamplePage.Section(
            "Looks",
            Ui.Row("Pictures", tinted, grey, shining, sweeping, flipping).Spaced(30),
            Ui.Row(
                    "Switches",
                    Ui.Switch("Colour", true, out var colourOn),
                    Ui.Label("colour").FontSize(34),
                    Ui.Switch("Grey", false, out var greyOn),
                    Ui.Label("grey").FontSize(34),
                    Ui.Button(
                            "FADE",
                            Theme.Quiet,
                            () => colour.SetAlpha(colour.Get<Graphic>()!.Color.A > 0.5f ? 0.2f : 1, 0.4f)
                        )
                        .Wide(180)
                )
                .Spaced(16),
            Ui.Row(
                    "Own copies",
                    greyPair,
                    Ui.Switch("Medal grey", false, out var pairOn),
                    Ui.Label("only the medal turns grey").FontSize(30)
                )
                .Spaced(16)
        );
        colourOn.Changed += colour.Enable;
        // Enable gets the opposite of the switch: turning Grey on calls Enable(false). For
        // GrayscaleUI, then, Enable(true) stands for the normal colours, and the medal's switch
        // below follows the same rule.
        greyOn.Changed += on => greyScale.Enable(!on);
        pairOn.Changed += on => pairSwitch.Enable(!on);
        return section;
    }
}
