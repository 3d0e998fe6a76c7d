/*
 * Steps through the gallery's models, breaking each one up before moving to the next.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class ModelGalleryTests
{
    [Fact]
    public void The_gallery_shows_and_breaks_every_model_and_comes_round_again()
    {
        using var app = TestApp.OpenSample("models");
        app.Step();
        var shown = Scenes.Find<ModelGallery>()!;

        // The first exhibit is appended again, so the last press of Next on the final model must
        // lead back to it.
        foreach (var exhibit in Exhibit.All.Append(Exhibit.All[0]))
        {
            Assert.StartsWith(exhibit.Name, Scenes.Find<SamplePage>()!.Lines[^1]);
            // A NaN or infinite vertex would spread into the bounds and show up here.
            Assert.All(
                shown.GetAllInChildren<MeshRenderer>(),
                renderer => Assert.True(float.IsFinite(renderer.Bounds.Size.Length()))
            );
            app.Click("BREAK UP");
            app.Click("Next");
        }
    }
}
