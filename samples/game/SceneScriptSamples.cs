/*
 * Lists three game samples by name, title, blurb, area and Build method. Build is passed as a
 * delegate, so reading the list makes no scene objects; SampleVisit wraps it in the factory of the
 * sample's first scene. That scene's path is formed from the name, so a name must stay unique
 * among the samples.
 */
namespace Torvenna.Samples;

/// <summary>The scenes that stand outside the level rotation: the advertising films, the earlier turret and the test rigs.</summary>
internal sealed class SceneScriptSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "staged-fight",
                "Staged fight",
                "The advertising films' scene: drag the crosshair, and the turret follows and shoots.",
                SampleArea.Game,
                StagedFight.Build
            ),
            new(
                "legacy-turret",
                "Earlier turret",
                "Hold and drag: the view moves behind the gun. Pick one of the three guns above.",
                SampleArea.Game,
                LegacyRange.Build
            ),
            new(
                "test-rig",
                "Test rig",
                "Drag to turn the gun; W, A, S and D drive the boat, which the map follows, or fly the free camera. The buoy is under fire.",
                SampleArea.Game,
                TestRig.Build
            ),
        ];
}
