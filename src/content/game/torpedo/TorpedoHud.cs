/*
 * Builds the torpedo level's canvas and wires it to the components that update it. The small
 * helpers make single widgets and hand back the image or object that must change later. Build
 * gathers these and passes them to CourseMarks, Scoreboard, TargetMarker and Prompts, together
 * with the player's torpedo, the enemy manager or the camera as each needs.
 */
using Torvenna.Torpedo.Core;
using Torvenna.Torpedo.View;

namespace Torvenna.Content;

/// <summary>The torpedo level's screen: the score, a marker over the next ship, and prompts for launching and steering.</summary>
internal static class TorpedoHud
{
    /// <summary>
    /// How far each arrow stands from the helm's middle. The panel is 340 wide, so its edge is at
    /// 170; an arrow 76 wide reaches 116 + 38 = 154 and stays inside.
    /// </summary>
    private const float ArrowReach = 116;
    /// <summary>
    /// The marks are made once, up front, so this is the most that CourseMarks has to place.
    /// </summary>
    private const int CourseMarkCount = 20;

    /// <summary>
    /// The player's torpedo is read here and handed on, so it must be set before this is called.
    /// </summary>
    public static SceneObject Build(Player player, EnemyManager targets, Camera camera)
    {
        // Filled as the layer below is built: each CourseMark writes its image into its own slot,
        // so the array is complete before CourseMarks receives it.
        var marks = new Image[CourseMarkCount];
        var course = Ui.Layer("Course", [.. marks.Select((_, i) => CourseMark(out marks[i]))])
            .With(
                new CourseMarks
                {
                    _torpedo = player._torpedo,
                    _camera = camera,
                    _marks = marks,
                }
            );
        // The widgets must stay ahead of the three components at the end, because their out
        // variables are assigned as the arguments are evaluated in order.
        return Ui.Canvas(
                "HUD",
                Hud.Order,
                course,
                Ui.Column(
                        "Marker",
                        Hud.EnemyBar(out var hull, out _, out _),
                        Ui.Picture(HudArt.ThreatArrow).Sized(48, 55).Turned(0, 0, -90)
                    )
                    .Spaced(0)
                    .Anchored(Anchor.BottomLeft)
                    .Pivoted(Anchor.Bottom)
                    .As(out var marker),
                Hud.CounterPill("MISSES", Icons.Torpedo, out var misses)
                    .Anchored(Anchor.TopLeft, Theme.Margin, Theme.Margin),
                Hud.CounterPill("TARGETS", Icons.Ship, out var left),
                Hud.LevelTag(),
                Hud.Briefing(
                    "Launch with the red button. Drag left or right to turn: it keeps turning until you drag back, and the gold marks show its way. Sink the ships, and keep clear of the mines."
                ),
                Prompt("PRESS TO LAUNCH", y: 370, Icons.Down, Icons.Down).As(out var launch),
                Prompt("HOLD AND DRAG TO STEER", y: 170, Icons.Left, Icons.Right).As(out var steer),
                Ui.Panel(
                        "Helm",
                        Panels.Pill,
                        Ui.Picture(Panels.Ring).Sized(64).Tinted(Color.White.WithAlpha(0.6f)),
                        Arrow(Icons.Left, -ArrowReach, out var port),
                        Arrow(Icons.Right, ArrowReach, out var starboard)
                    )
                    .Sized(340, 100)
                    .Anchored(Anchor.BottomLeft)
                    .Pivoted(Anchor.Centre)
                    .As(out var helm),
                new Scoreboard
                {
                    _player = player,
                    _enemyManager = targets,
                    _targets = left,
                    _misses = misses,
                },
                new TargetMarker
                {
                    _torpedo = player._torpedo,
                    _enemyManager = targets,
                    _camera = camera,
                    _marker = marker.RectTransform,
                    _hull = hull,
                },
                new Prompts
                {
                    _torpedo = player._torpedo,
                    _launchPrompt = launch,
                    _steerPrompt = steer,
                    _helm = helm.RectTransform,
                    _portArrow = port,
                    _starboardArrow = starboard,
                }
            )
            .Untouchable();
    }

    /// <summary>
    /// Anchored at the screen's corner but pivoted on its centre, so a screen position puts the
    /// middle of the mark there. It starts inactive, so an unused mark stays hidden.
    /// </summary>
    private static SceneObject CourseMark(out Image image) =>
        Ui.Picture(HudArt.CourseMark, out image)
            .Sized(96, 77)
            .Tinted(Theme.Gold)
            .Anchored(Anchor.BottomLeft)
            .Pivoted(Anchor.Centre)
            .Inactive();

    /// <summary>
    /// Starts hidden. The two prompts stand 200 apart and are 96 tall, so they would not overlap if
    /// both were shown.
    /// </summary>
    private static SceneObject Prompt(string text, float y, Sprite before, Sprite after) =>
        Ui.Pill(
                text,
                Ui.Icon(before, 48).Tinted(Theme.Gold),
                Ui.Heading(text).FontSize(42),
                Ui.Icon(after, 48).Tinted(Theme.Gold)
            )
            .Tall(96)
            .Anchored(Anchor.Bottom, 0, y)
            .Inactive();

    /// <summary>
    /// Placed from the panel's centre, so a negative x is to port. The image is handed out for
    /// Prompts to change.
    /// </summary>
    private static SceneObject Arrow(Sprite icon, float x, out Image image) =>
        Ui.Icon(icon, 76, out image).Tinted(Theme.Gold).Anchored(Anchor.Centre, x);
}
