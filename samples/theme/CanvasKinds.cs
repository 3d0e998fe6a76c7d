/*
 * Sets several kinds of canvas, with a world text and a world sprite, before a camera that sways,
 * so that what stands in the world shifts in the view. Two canvases get their camera from a
 * component, SetCanvasCamera or CanvasCameraFinder, and not from Build. A page over the world
 * holds the button that Spotlight uses to show and hide a dimming canvas.
 */
using Brenvik.UI;
using Game.Helpers;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A canvas of each kind over a camera that looks about, so that they can be told apart.</summary>
internal static class CanvasKinds
{
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera { FieldOfView = 65 };
        // Items are made in order, which matters at the end: the page creates the spotlight button
        // through out, and Spotlight can take it only after that.
        return
        [
            Seascape.FromDeck(Skies.Sunset),
            new SceneObject("Camera", camera, new LookingAbout()).At(0, 6, 0),
            new SceneObject(
                "Name",
                new WorldText
                {
                    Text = "World text",
                    Font = Font.Bold,
                    Outline = new(Theme.Navy),
                }
            ).At(0, 11, 18),
            new SceneObject("Marker", new WorldSprite { Sprite = Icons.Arrow }).At(0, 9.2f, 18).Scaled(2),
            Sign().At(0, 6, 18).Turned(0, 30, 0).Scaled(0.012f),
            Ui.Box(
                "Camera canvas",
                new Canvas(),
                new SetCanvasCamera { _planeDistance = 10 },
                Ui.Pill("Pill", Ui.Icon(Icons.Crosshair, 56), Ui.Label("An overlay turned camera canvas"))
                    .Anchored(Anchor.Bottom, y: 470)
            ),
            Ui.Box(
                "Finding canvas",
                new Canvas { Mode = CanvasMode.Camera, PlaneDistance = 12 },
                new CanvasCameraFinder(),
                Ui.Pill("Pill", Ui.Icon(Icons.Globe, 56), Ui.Label("A canvas that found its camera"))
                    .Anchored(Anchor.Bottom, y: 640)
            ),
            SamplePage.OverWorld(
                Ui.Button("Spotlight", Theme.Primary, out var spotlight).Anchored(Anchor.Bottom, y: 30)
            ),
            Spotlight(spotlight),
        ];
    }

    /// <summary>
    /// Laid out in canvas units and shrunk by Build's scale of 0.012, so 640 by 340 becomes about
    /// 7.7 by 4.1 in the world. Change the size and the scale with each other in mind.
    /// </summary>
    private static SceneObject Sign() =>
        Ui.Panel(
                "World canvas",
                Panels.Card,
                new Canvas { Mode = CanvasMode.World },
                Ui.Column(
                    "Lines",
                    Ui.Heading("A world canvas"),
                    Ui.Button("Ahoy", Theme.Secondary, () => SamplePage.Say("Pressed in the world"))
                )
            )
            .Sized(640, 340);

    /// <summary>Dims all but the button that switches it.</summary>
    private static SceneObject Spotlight(Button button)
    {
        // The hole is a child of the button, so it goes where the layout puts the button and needs
        // no position of its own.
        var hole = button.Owner.Add(Ui.Box("Hole").Stretched(-40));
        var veil = new CutoutImage
        {
            Color = Theme.Dim,
            Sprite = Panels.Hole,
            Holes = [hole.RectTransform],
        };
        // Begins inactive, so the page opens undimmed and the first press brings the veil up.
        var canvas = Ui.Canvas("Spotlight", order: 1, veil).Inactive();
        // The present state is read at each press, so the one button both shows and hides the
        // canvas.
        button.Clicked += () => canvas.SetActive(!canvas.IsActiveSelf);
        return canvas;
    }

    private sealed class LookingAbout : Component
    {
        /// <summary>
        /// Swings six degrees to either side, with a full swing in 4π, about 12.6 seconds; at 3.1
        /// seconds it is at its first end. The angle is set from the clock and not added to, so it
        /// cannot drift, and it replaces any other turn given to this object.
        /// </summary>
        protected override void OnFrame() =>
            Transform.LocalEulerAngles = new(0, 6 * MathF.Sin((float)Time.Real / 2), 0);
    }
}
