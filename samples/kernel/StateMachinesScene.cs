/*
 * Puts two state services into the startup entry and a page with a section for each behind them.
 * The voyage buttons create a state object and pass it to voyage.Request, which forwards it to the
 * plain state service; the states then write to the label in Shown. The other buttons name a state
 * by its id, and Show passes that id to the machine found through the service locator.
 */
using Brenvik.Services;
using Brenvik.Services.Fsm;
using Brenvik.Services.MonoFsm;
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>Both state services side by side: the loop of plain states, and the machine of state objects.</summary>
internal static class StateMachinesScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // Serves as the configuration of the service and as the target of the buttons. Its Shown
        // label is assigned by the headline further down, which must happen before a state is
        // entered, since entering writes to it.
        var voyage = new VoyageStates();
        // Only the battle is listed with a template; the harbour card is built at once and placed
        // under the machine, and its id must equal _firstStateId.
        var machine = new GameMonoStatesMachine
        {
            _firstStateId = ObjectState.Harbour,
            _states = [new() { _stateId = ObjectState.Battle, statePrefab = ObjectState.BattleCard }],
        };
        return
        [
            Startup.Entry(
                Startup.Service(new GameFsmService { _config = voyage }),
                new SceneObject(nameof(GameMonoStatesMachine), machine, ObjectState.HarbourCard.Build())
            ),
            SamplePage.Free(
                SamplePage
                    .Section(
                        "A loop of plain states",
                        Ui.Headline("", out voyage.Shown),
                        Ui.Body(
                            "A voyage cannot be left for its first two seconds; the latest request waits."
                        ),
                        Ui.Row(
                                "Requests",
                                Ui.Button("SAIL", Theme.Primary, () => voyage.Request(new Voyage(voyage)))
                                    .Wide(300),
                                Ui.Button("DOCK", Theme.Secondary, () => voyage.Request(new Docked(voyage)))
                                    .Wide(300)
                            )
                            .Spaced(Theme.Gap)
                    )
                    .Anchored(Anchor.Top, 0, 0),
                SamplePage
                    .Section(
                        "A machine of state objects",
                        Ui.Box("Stage").Sized(SamplePage.BodyWidth - 80, 300),
                        Ui.Body(
                            "The harbour is kept and only hidden; each battle is made anew and destroyed."
                        ),
                        Ui.Row(
                                "Requests",
                                Ui.Button("HARBOUR", Theme.Secondary, () => Show(ObjectState.Harbour))
                                    .Wide(300),
                                Ui.Button("BATTLE IN 1 S", Theme.Primary, () => Show(ObjectState.Battle, 1))
                                    .Wide(300)
                            )
                            .Spaced(Theme.Gap)
                    )
                    .Anchored(Anchor.Top, 0, 620)
            ),
        ];
    }

    /// <summary>
    /// Looks the machine up at each press, so it must be registered by then, or the call fails on
    /// null. The delay is in seconds: BATTLE IN 1 S passes 1, while HARBOUR uses the default of 0.
    /// </summary>
    private static void Show(string id, float delay = 0) =>
        ServiceLocator.Get<IMonoGameStatesMachine>()!.SetState(id, delay);
}
