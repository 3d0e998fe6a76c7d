/*
 * Extends the button so that enabling or disabling it also sets the state of its badge.
 */
namespace Brenvik.UI.CustomButton;

/// <summary>A button whose badge follows whether it is enabled.</summary>
public sealed class CustomIndicatorButton : CustomButton
{
    public required ButtonIndicator? _indicator;

    public ButtonIndicator? Indicator => _indicator;

    protected override void EnabledChanged(bool value)
    {
        base.EnabledChanged(value);
        // The indicator may turn Active into Charge when its counter is empty or 0.
        _indicator?.SetState(value ? IndicatorState.Active : IndicatorState.Inactive);
    }

    protected override void OnStart()
    {
        if (!_indicator.IsAlive())
            Log.Error($"BrenvikIndicatorButton with name:{Owner.Name} indicator not Set!");
    }
}
