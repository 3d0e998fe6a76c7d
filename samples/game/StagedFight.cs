/*
 * Puts a page with a gun switch and a restart button over the scene that StagedFightScene builds.
 * Build wires the switch to the turret, and OnStart readies the crosshair once the scene runs.
 */
using Torvenna.Content;
using Torvenna.Creative;
using OldChrosshair = Torvenna.Ship.Core.Old.Chrosshair;

namespace Torvenna.Samples;

/// <summary>Plays the staged fight of the advertising films, with a switch for the gun and a way to start again.</summary>
internal sealed class StagedFight : Component
{
    public required OldChrosshair Crosshair;

    public static IEnumerable<SceneObject> Build()
    {
        var roots = StagedFightScene.Build(out var crosshair, out var turret).ToList();
        roots.Add(
            SamplePage.OverWorld(
                Ui.Row(
                        "Controls",
                        Ui.Label("Guns"),
                        Ui.Switch("Guns", true, out var guns),
                        Ui.IconButton(Icons.Refresh, Theme.Secondary, SampleNavigator.Reopen).Named("Again")
                    )
                    .Spaced(Theme.Gap)
                    .Anchored(Anchor.TopRight, 0, 0)
            )
        );
        // Only changes reach the turret: the switch's starting value of true is not sent, so it
        // has to agree with the turret's own starting state.
        guns.Changed += isOn => turret.isShootEnable = isOn;
        roots.Add(new("Stage", new StagedFight { Crosshair = crosshair }));
        return roots;
    }

    protected override void OnStart()
    {
        Crosshair.Initialize();
        SamplePage.Say("Drag the crosshair onto a bomber. It smokes, then burns, then breaks up.");
    }
}
