namespace Torvenna.Samples;

/// <summary>The data-lake SDK, which the game itself never starts.</summary>
public sealed class DataLakeSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "data-lake",
                "Data lake",
                "Start, record and upload. Every request lands on a stand-in endpoint on this machine.",
                SampleArea.DataLake,
                DataLakeScene.Build
            ),
        ];
}
