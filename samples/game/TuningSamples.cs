namespace Torvenna.Samples;

/// <summary>The developers' panels, which the game itself never shows.</summary>
internal sealed class TuningSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "turret-tuning",
                "Turret tuning",
                "Tune the turret's feel while you play, and step through the levels.",
                SampleArea.Game,
                TuningPanels.Build
            ),
        ];
}
