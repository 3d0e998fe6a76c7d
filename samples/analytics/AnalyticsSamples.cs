/*
 * Lists one sample, whose scene ArrivalsScene builds when asked, and passes on whether a popup is
 * showing so that the navigator leaves Escape to it.
 */
namespace Torvenna.Samples;

/// <summary>The analytics service and what its backends receive.</summary>
public sealed class AnalyticsSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "analytics-events",
                "Analytics events",
                "Each press is reported to four stand-in backends, which take one event a second.",
                SampleArea.Analytics,
                ArrivalsScene.Build
            )
            {
                UsesEscape = ArrivalsScene.IsPopupOpen,
            },
        ];
}
