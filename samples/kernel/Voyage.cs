using Brenvik.Services.Fsm;

namespace Torvenna.Samples;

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
