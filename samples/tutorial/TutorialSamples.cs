/*
 * Offers the tutorial screen as a single menu entry, whose scene is built only when the Build
 * delegate is invoked.
 */
namespace Torvenna.Samples;

/// <summary>Step-by-step tutorials over a screen's own buttons.</summary>
public sealed class TutorialSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "tutorial",
                "Tutorial",
                "Two tutorials point at the buttons to press and lock the others. Done, they stay done.",
                SampleArea.Economy,
                TutorialScene.Build
            ),
        ];
}
