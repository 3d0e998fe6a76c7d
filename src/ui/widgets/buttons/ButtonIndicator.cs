using System.Globalization;

namespace Brenvik.UI.CustomButton;

/// <summary>A badge with a counter, and a picture for each of its states.</summary>
public class ButtonIndicator : Component
{
    public UniversalText? _counter;
    public required Image _icon;
    public Image? _disabledStateIcon;
    public Image? _chargeStateIcon;
    public IndicatorState _state = IndicatorState.Active;

    /// <summary>Shows the charge picture in place of the active one while the counter is empty or 0.</summary>
    public bool _chargeWhenEmptyCounter;

    public IndicatorState State => _state;

    public virtual void SetState(IndicatorState state)
    {
        var isSpent =
            state == IndicatorState.Active && _chargeWhenEmptyCounter && _counter?.text is null or "" or "0";
        _state = isSpent ? IndicatorState.Charge : state;
        _icon.Owner.SetActive(_state == IndicatorState.Active);
        _chargeStateIcon?.Owner.SetActive(_state == IndicatorState.Charge);
        _disabledStateIcon?.Owner.SetActive(_state == IndicatorState.Inactive);
    }

    public void SetCount(int count) => SetCount(count.ToString(CultureInfo.InvariantCulture));

    /// <summary>The state stays as it is until the next <see cref="SetState"/>.</summary>
    public void SetCount(string count) => _counter?.text = count;

    public virtual void ShowCounter(bool show) => _counter?.Owner.SetActive(show);

    protected override void OnCreate() => SetState(_state);
}
