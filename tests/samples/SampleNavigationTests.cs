/*
 * Checks how a visitor leaves a sample: through Escape, a tile of the index or the button on a
 * page. Both tests wrap a sample in a SampleVisit, run its first scene in a TestApp and read the
 * visit's Next.
 */
using Torvenna.Samples;

namespace Torvenna.Tests.Samples;

public sealed class SampleNavigationTests
{
    [Fact]
    public void Escape_leaves_for_the_index_unless_the_sample_was_using_it()
    {
        var popupIsOpen = true;
        var visit = new SampleVisit(
            new("test", "", "", default, () => []) { UsesEscape = () => popupIsOpen }
        );
        using var app = new TestApp(visit.Catalog, visit.FirstScene);
        app.Step();

        // The popup closes before the key goes down, yet this press must still not quit: the
        // sample was using Escape in the step before.
        popupIsOpen = false;
        app.Press(Key.Escape);
        Assert.False(app.Runtime.QuitRequested);

        Scenes.Load(visit.FirstScene);
        app.RunFor(0.5);
        app.Press(Key.Escape);
        Assert.True(app.Runtime.QuitRequested);
        Assert.Same(SampleIndex.Sample, visit.Next);
    }

    [Fact]
    public void A_tile_of_the_index_opens_its_sample_and_a_page_leads_back()
    {
        var icons = SampleLibrary.Find("icons")!;
        Assert.Same(icons, LeftBy(SampleIndex.Sample, pressing: icons.Name));
        Assert.Same(SampleIndex.Sample, LeftBy(icons, pressing: "Back to index"));

        // Next is read while the app still runs, since the return value is worked out before the
        // using disposes it.
        static Sample? LeftBy(Sample sample, string pressing)
        {
            var visit = new SampleVisit(sample);
            using var app = new TestApp(visit.Catalog, visit.FirstScene);
            app.Step(2);
            app.Click(pressing);
            return visit.Next;
        }
    }
}
