using Brenvik.Services;
using Brenvik.Services.Fsm;

namespace Torvenna.Samples;

/// <summary>The entry of the loop of plain states, and the label on which they show themselves.</summary>
internal sealed class VoyageStates : GameStatesConfig
{
    public Label Shown = null!;

    public override BaseGameState GetStartEntryState() => new Docked(this);

    public void Request(BaseGameState state)
    {
        SamplePage.Say($"Requested: {state}");
        ServiceLocator.Get<IGameStatesService>()!.SetState(state);
    }
}
