/*
 * Plays the scene-loading sample by its buttons and checks that its log outlives the loads and
 * that a place can be loaded by number.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class SceneLoadingSampleTests
{
    [Fact]
    public void The_log_is_kept_across_the_loads_and_counts_them_once()
    {
        using var app = TestApp.OpenSample("scene-loading");
        app.Click("SAIL OUT");
        app.RunUntil(() => app.Shows("RETURN WITHOUT FADE"), 5);
        app.Click("RETURN WITHOUT FADE");
        app.RunUntil(() => app.Shows("SAIL OUT"), 5);

        // Three arrivals: the opening, the sail out and the return.
        Assert.True(app.Shows("Arrivals in this log, kept across loads: 3"));
        Assert.Single(Scenes.FindAll<Canvas>(), canvas => canvas.Owner.Name == "Logbook");
    }

    [Fact]
    public void A_place_loads_as_the_level_of_its_number()
    {
        using var app = TestApp.OpenSample("scene-loading");
        app.Click("SAIL OUT AS A LEVEL");
        // The number is the scene's index in the catalog, so it is looked up here and not written
        // out.
        Assert.True(app.Shows($"Level {Scenes.IndexOf("Samples/scene-loading/Open sea")} loads"));

        app.RunUntil(() => app.Shows("RETURN WITHOUT FADE"), 5);
        Assert.Equal("Samples/scene-loading/Open sea", Scenes.Active.Name);
    }
}
