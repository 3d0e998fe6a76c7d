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

        popupIsOpen = false;
        app.Press(Key.Escape);
        Assert.False(app.Runtime.QuitRequested);

        Scenes.Load(visit.FirstScene);
        app.RunFor(0.5);
        app.Press(Key.Escape);
        Assert.True(app.Runtime.QuitRequested);
        Assert.Same(SampleIndex.Sample, visit.Next);
    }
}
