/*
 * Buys and wears paints in the skins-shop sample, then checks the lettering of its cells, asking
 * the running SkinsManager and the labels themselves what came of the clicks.
 */
using Brenvik.Services;
using Brenvik.Skins;
using Torvenna.Content;
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class SkinsSampleTests
{
    [Fact]
    public void A_bought_paint_is_worn_and_the_standard_one_comes_back_at_a_press()
    {
        using var app = TestApp.OpenSample("skins-shop");
        app.RunFor(1);
        // Two presses add 2 x 200 = 400 before the paint is clicked.
        app.Click("+200");
        app.Click("+200");
        app.Click("Crimson");
        app.RunFor(1);
        var manager = ServiceLocator.Get<SkinsManager>()!;
        Assert.Equal("Crimson", manager.GetActiveSkin(FleetSkins.GroupId)?.name);

        app.Click("WEAR STANDARD");
        app.RunFor(0.5);
        Assert.Equal("Standard", manager.GetActiveSkin(FleetSkins.GroupId)?.name);
    }

    [Fact]
    public void Each_cell_writes_its_skin_s_name_in_that_skin_s_own_lettering()
    {
        using var app = TestApp.OpenSample("skins-shop");
        app.RunFor(1);
        var names = Scenes.FindAll<ThemeFontBehavior>().Select(applier => applier.Get<Label>()!).ToList();

        Assert.Equal(
            ["Admiral", "Arctic", "Crimson", "Standard", "Tiger"],
            names.Select(name => name.Text).Order()
        );
        // Same, not Equal: the label must hold the very font object that SkinLettering hands out
        // for its text.
        Assert.All(names, name => Assert.Same(SkinLettering.Of(name.Text), name.Font));
        // With five names this needs five different fonts, so no two skins may share one.
        Assert.Equal(names.Count, names.Select(name => name.Font).Distinct().Count());
    }
}
