using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>One run of one sample: what a host needs to start it, and where the visitor went from there.</summary>
public sealed class SampleVisit
{
    public SampleVisit(Sample sample)
    {
        Sample = sample;
        Catalog = GameContent.Catalog();
        Catalog.AddScene(FirstScene, () => [.. sample.Build(), .. Navigation()]);
        sample.Register?.Invoke(Catalog);
    }

    public Sample Sample { get; }
    public Catalog Catalog { get; }
    public string FirstScene => $"Samples/{Sample.Name}";

    /// <summary>What to open once this run has quit; null ends the program.</summary>
    public Sample? Next { get; internal set; }

    /// <summary>The navigator outlives scene loads, so a reload of the sample's scene gets no second one.</summary>
    private IEnumerable<SceneObject> Navigation() =>
        Scenes.Find<SampleNavigator>() is null
            ? [new("Navigator", new SampleNavigator { Visit = this })]
            : [];
}
