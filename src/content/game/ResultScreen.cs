/*
 * Builds the victory and defeat cards and hands their parts to UIResultPanel. Card makes both from
 * the same layout and entrance, and Build adds what differs, such as LevelProgress on the win
 * card. The container and both cards start inactive, while the panel component sits outside them
 * on the canvas. Enabling a card is what sets it going: the fanfare plays, ReplayOnEnable restarts
 * the entrance, and on a win LevelProgress raises the level, so each extra enabling of that card
 * would count as another win.
 */
using Brenvik.Analytics;
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The victory and defeat cards. They stand low, so that the end of the fight stays in view above them.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// Comes to 0 + 10 + 10 = 20, above the HUD and the gate.
    /// </summary>
    public const int Order = GateScreen.Order + 10;

    public static SceneObject Build(out UIResultPanel panel) =>
        Ui.Canvas(
            "Result",
            Order,
            Ui.Layer(
                    "Container",
                    Card(
                            "Win",
                            "VICTORY",
                            Theme.Gold,
                            Jingles.Win,
                            Ui.Showcase(Icons.Medal, 250),
                            Ui.Heading(out var winText),
                            Ui.Button("NEXT", Theme.Positive, out var next, Icons.Play)
                                .With(new ButtonClickTracker { _buttonNameKey = "NextLevel" })
                        )
                        .With(new LevelProgress())
                        .As(out var win),
                    Card(
                            "Lose",
                            "DEFEAT",
                            Theme.Red,
                            Jingles.Loss,
                            Ui.Icon(Icons.Anchor, 220).Tinted(Theme.Soft).Turned(0, 0, -18),
                            Ui.Heading("Mission failed"),
                            Ui.Button("RESTART", Theme.Primary, out var restart, Icons.Refresh)
                                .With(new ButtonClickTracker { _buttonNameKey = "RestartLevel" })
                        )
                        .As(out var lose),
                    PortBar.Build()
                )
                .Inactive(),
            panel = new UIResultPanel
            {
                _winPanel = win,
                _winText = winText,
                _nextLevelButton = next,
                _losePanel = lose,
                _restartLevelButton = restart,
            }
        );

    /// <summary>
    /// The emblem is anchored here, over the card's top edge, so an anchor set by the caller is
    /// replaced. Its tint and turn are left as given.
    /// </summary>
    private static SceneObject Card(
        string name,
        string headline,
        Color tone,
        AudioClip fanfare,
        SceneObject emblem,
        SceneObject message,
        SceneObject button
    )
    {
        var veil = Ui.Dimmer().Tinted(Theme.Dim.WithAlpha(0.3f));
        // The height of 170 is also where the entrance below ends, so change the two together.
        var card = Ui.Card(
                "Card",
                Ui.Box("Room").Sized(0, 60),
                message,
                button,
                emblem.Anchored(Anchor.Top, 0, -190).Pivoted(Anchor.Centre)
            )
            .Wide(820)
            .Anchored(Anchor.Bottom, 0, 170);
        var title = Ui.Headline(headline).FontSize(150).Tinted(tone).Anchored(Anchor.Centre, 0, 620);
        // Fades the whole layer at once, since it sits on the layer that holds the veil, title and
        // card.
        var group = new CanvasGroup();
        // The parts arrive in turn over 0.7 seconds, each by scaling the shared time differently.
        // The closures hold these very objects, so each card has a clip of its own.
        var entrance = new AnimationClip(0.7f).Pose(share =>
        {
            // Reaches full opacity at a share of 0.3, after 0.21 seconds.
            group.Alpha = Maths.InverseLerp(0, 0.3f, share);
            // Lands at half time, after 0.35 seconds. OutBack overshoots, so the title dips below
            // full size before it settles at 1.
            title.Transform.LocalScale = new(float.Lerp(2.2f, 1, Ease.OutBack.At(share * 2)));
            // Rises from 300 below the edge and settles at a share of 1 / 1.6 = 0.625, about 0.44
            // seconds in.
            card.RectTransform.AnchoredPosition = new(
                0,
                float.Lerp(-300, 170, Ease.OutBack.At(share * 1.6f))
            );
            // The argument runs from -1 to 1 and passes 0 at half time, so the emblem pops out
            // only once the title has landed.
            emblem.Transform.LocalScale = new(Ease.OutBack.At(share * 2 - 1));
        });
        // ReplayOnEnable requires the Animator on this same object. The animator is unscaled, so
        // the entrance does not depend on the game's time scale.
        return Ui.Layer(
                name,
                group,
                new Animator { Unscaled = true }.State("Show", entrance),
                new ReplayOnEnable(),
                new AudioSource
                {
                    Clip = fanfare,
                    PlayOnEnable = true,
                    Priority = 0,
                    // A fanfare in its own key and time, over whatever the music was playing: the music gives way.
                    Ducking = 0.85f,
                },
                veil,
                title,
                card
            )
            .Inactive();
    }
}
