/*
 * Lists the interface kit's samples as data for whatever shows them: an id, a title, a
 * description, an area and the method that builds the scene. The build methods are passed as
 * method groups, so listing the samples builds none of them; a scene comes into being only when
 * its delegate is called. To offer another scene, add an entry with an id that no other entry
 * uses.
 */
namespace Torvenna.Samples;

/// <summary>The effects and components that the interface kit offers scenes.</summary>
public sealed class KitSamples : ISampleSet
{
    /// <summary>
    /// Evaluated at each read, so two reads give separate lists with newly created entries; keep
    /// the result if the same objects are needed again. The view states and scene loading entries
    /// take their ids from the scenes' own Name, so a rename there carries over, while the other
    /// ids are written out here. Scene loading alone also sets Register, handing over a second
    /// method besides Build.
    /// </summary>
    public IEnumerable<Sample> Samples =>
        [
            new(
                "fly-effects",
                "Fly effects",
                "Each button flies by one path of either family, and the stack pulses as they arrive. Clearing one stops no other.",
                SampleArea.Effects,
                FlyEffectsScene.Build
            ),
            new(
                "currency-panel",
                "Currency panel",
                "One panel counts to each balance, the other follows the coins; the gear unfolds the settings.",
                SampleArea.Interface,
                CurrencyPanelScene.Build
            ),
            new(
                "looks",
                "Confetti and looks",
                "Fire confetti three ways; switch a picture's colour and grey, and watch materials and sprites animate.",
                SampleArea.Effects,
                LooksScene.Build
            ),
            new(
                ViewStatesScene.Name,
                "View states",
                "Win, lose or restart: each state shows its own view, and the strip above stays through them all.",
                SampleArea.Interface,
                ViewStatesScene.Build
            ),
            new(
                SceneLoadingScene.Name,
                "Scene loading",
                "Sail out and back: a poster fades in, the next scene loads behind it, and the poster fades away.",
                SampleArea.Components,
                SceneLoadingScene.Build
            )
            {
                Register = SceneLoadingScene.Register,
            },
            new(
                "yard",
                "Yard",
                "Tap to play, then drag mines into the net; flares and steamers come from a pool and go back to it.",
                SampleArea.Components,
                YardScene.Build
            ),
            new(
                "switches",
                "Switches",
                "Objects that switch themselves: by the system they run on, as they are made, or as they start.",
                SampleArea.Components,
                SwitchesScene.Build
            ),
            new(
                "wide-board",
                "Wide board",
                "A board drawn for a wide screen, fitted across this tall one by its orthographic camera.",
                SampleArea.Components,
                WideBoardScene.Build
            ),
            new(
                "helpers",
                "Interface helpers",
                "Mirror a graphic, press a ring only on its rim, flash a material, and see the cursor change.",
                SampleArea.Interface,
                HelpersScene.Build
            ),
        ];
}
