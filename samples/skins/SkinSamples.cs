/*
 * Offers the skins shop as a single economy sample, whose scene is built by SkinsScene.Build when
 * the sample is opened.
 */
namespace Torvenna.Samples;

/// <summary>Skins, and the shop that sells them.</summary>
public sealed class SkinSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "skins-shop",
                "Skins shop",
                "Buy, win or wear a paint for the gun, the fighter and the torpedo. The game wears it too.",
                SampleArea.Economy,
                SkinsScene.Build
            ),
        ];
}
