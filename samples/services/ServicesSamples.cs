namespace Torvenna.Samples;

/// <summary>The platform services: remote values, the file cache, sound, social, updates, support and developer tools.</summary>
public sealed class ServicesSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "remote-values",
                "Remote values",
                "Put a storm on the server, fetch, and the report changes without a new build.",
                SampleArea.Services,
                RemoteValuesScene.Build
            ),
        ];
}
