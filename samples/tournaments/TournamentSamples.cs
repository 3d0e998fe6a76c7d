/*
 * Lists the bracket and flag screens for the sample menu. Build is passed as a method, not called,
 * so reading the list loads no assets and a scene is made only when its delegate is invoked.
 */
namespace Torvenna.Samples;

/// <summary>Brackets of bots, and the flags that stand for their countries.</summary>
public sealed class TournamentSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "tournament",
                "Tournament",
                "A bracket of bots, one tour every five seconds. Winners stand out; start again at any time.",
                SampleArea.Economy,
                TournamentScene.Build
            ),
            new(
                "country-flags",
                "Country flags",
                "The flag of this machine's region. Tap to run through random flags.",
                SampleArea.Economy,
                FlagsScene.Build
            ),
        ];
}
