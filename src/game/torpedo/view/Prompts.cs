using Torvenna.Core;
using Torvenna.Torpedo.Core;

namespace Torvenna.Torpedo.View;

/// <summary>Says what to do next, and shows a steering finger the point that it has to cross to turn the other way.</summary>
public sealed class Prompts : Component
{
    public required Core.Torpedo _torpedo;
    public required SceneObject _launchPrompt;
    public required SceneObject _steerPrompt;

    /// <summary>Placed where the finger came down.</summary>
    public required RectTransform _helm;
    public required Graphic _portArrow;
    public required Graphic _starboardArrow;

    private const float UnlitAlpha = 0.3f;

    [Inject]
    private readonly PushButton _pushButton = null!;

    protected override void OnLateFrame()
    {
        var stage = _torpedo.Stage;
        var isSteering = stage == RunStage.Running && Input.PointerHeld;
        var isGateOpen = Time.Scale > 0;
        _launchPrompt.SetActive(_pushButton.IsReady && isGateOpen);
        _steerPrompt.SetActive(stage is RunStage.Launching or RunStage.Running && !isSteering);
        _helm.Owner.SetActive(isSteering);
        if (!isSteering)
            return;

        _helm.AnchoredPosition = _torpedo.SteeringOrigin;
        Light(_portArrow, -_torpedo.Rudder);
        Light(_starboardArrow, _torpedo.Rudder);
    }

    private static void Light(Graphic arrow, float share) =>
        arrow.Color = arrow.Color.WithAlpha(Maths.Lerp(UnlitAlpha, 1, share));
}
