/*
 * Offers the model gallery as a sample: a sunset sea, the camera, the turntable and a row of three
 * controls.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>The gallery of the game's models.</summary>
public sealed class ModelSamples : ISampleSet
{
    private const string Blurb = "Drag to turn the model. The arrow keys change it, and Space breaks it up.";

    public IEnumerable<Sample> Samples => [new("models", "Models", Blurb, SampleArea.Game, Build)];

    private static IEnumerable<SceneObject> Build()
    {
        // The gallery steers the camera that is later added to the scene, so both must be the same
        // instance. The far clip has to reach the horizon exhibit, whose camera stands at z = -700
        // while its mountainous island is at z = 300, about 1026 units away.
        var gallery = new ModelGallery
        {
            Camera = new Camera { FieldOfView = 65, FarClip = 1200 },
        };
        return
        [
            Seascape.FromDeck(Skies.Sunset),
            new SceneObject("Camera", gallery.Camera),
            new SceneObject("Gallery", gallery),
            SamplePage.OverWorld(
                Ui.Row(
                        "Controls",
                        Ui.IconButton(Icons.Left, Theme.Quiet, () => gallery.Move(-1)).Named("Previous"),
                        Ui.Button("BREAK UP", Theme.Primary, gallery.ToggleWreck),
                        Ui.IconButton(Icons.Right, Theme.Quiet, () => gallery.Move(1)).Named("Next")
                    )
                    .Anchored(Anchor.Top, 0, 0)
            ),
        ];
    }
}
