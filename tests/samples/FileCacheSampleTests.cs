/*
 * Opens the file cache sample and checks that its loader ends up with exactly one child, the
 * packaged chart.
 */
using Brenvik.Cache;

namespace Torvenna.Tests.Samples;

public sealed class FileCacheSampleTests
{
    [Fact]
    public void The_packaged_chart_is_placed_under_its_loader_from_its_address()
    {
        using var app = TestApp.OpenSample("file-cache");
        app.RunFor(1);
        var loader = Scenes.Find<AddressableLoader>()!;
        Assert.Equal(["Harbour chart"], loader.Owner.Transform.Children.Select(child => child.Owner.Name));
    }
}
