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

/// <summary>At sea: it may not be left before it has sailed for two seconds.</summary>
internal sealed class Voyage(VoyageStates states) : BaseGameState
{
    private const float LeastSeconds = 2;

    public override void OnEnter()
    {
        _isReadyToExit = false;
        states.Shown.Text = "At sea";
        SamplePage.Say("Entered: at sea");
        Tweens.After(LeastSeconds, () => _isReadyToExit = true).Unscaled();
    }

    public override void OnExit() => SamplePage.Say("Left the sea");
}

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
