using Brenvik.Components;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A flat board drawn for a wide screen, seen through an orthographic camera that fits it across a tall one.</summary>
internal static class WideBoardScene
{
    /// <summary>The board's size in world units: the target resolution at 100 pixels a unit.</summary>
    private static readonly Vector2 Board = new(19.2f, 10.8f);

    public static IEnumerable<SceneObject> Build()
    {
        var fit = new ScreenAdjust();
        return
        [
            new SceneObject("Camera", new Camera { IsOrthographic = true }, fit).At(0, 0, -10),
            Quad("Board", Board, Theme.Teal),
            Quad("Deck", Board * new Vector2(0.9f, 0.8f), Theme.Navy).At(0, 0, -0.05f),
            Quad("Left post", new(0.4f, Board.Y), Theme.Gold).At(-Board.X / 2 + 0.2f, 0, -0.1f),
            Quad("Right post", new(0.4f, Board.Y), Theme.Gold).At(Board.X / 2 - 0.2f, 0, -0.1f),
            SamplePage.OverWorld(
                Ui.Body("").As(out var told).Anchored(Anchor.Bottom, y: 60).Sized(Theme.ContentWidth, 200)
            ),
            new SceneObject("Teller", new Teller { Fit = fit, Told = told.GetInChildren<Label>()! }),
        ];
    }

    private static SceneObject Quad(string name, Vector2 size, Color color) =>
        new SceneObject(
            name,
            new MeshRenderer
            {
                Mesh = Mesh.Quad,
                SharedMaterial = new Material(name, Shading.Unlit) { Color = color },
            }
        ).Scaled(new Vector3(size.X, size.Y, 1));

    /// <summary>Says what the camera was fitted to, once it has been.</summary>
    private sealed class Teller : Component
    {
        public required ScreenAdjust Fit;
        public required Label Told;

        protected override void OnStart() =>
            Told.Text =
                $"Drawn for {Fit.TargetWidth:0} by {Fit.TargetHeight:0}: the posts meet both edges at {Fit.PixelsPerUnit:0.#} pixels a unit.";
    }
}
