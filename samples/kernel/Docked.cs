using Brenvik.Services.Fsm;

namespace Torvenna.Samples;

/// <summary>In harbour: it may be left at any time.</summary>
internal sealed class Docked(VoyageStates states) : BaseGameState
{
    public override void OnEnter()
    {
        states.Shown.Text = "In harbour";
        SamplePage.Say("Entered: in harbour");
    }

    public override void OnExit() => SamplePage.Say("Left the harbour");
}
