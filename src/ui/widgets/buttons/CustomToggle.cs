namespace Brenvik.UI.CustomButton;

/// <summary>An on/off button that restyles itself.</summary>
public sealed class CustomToggle : CustomButton
{
    private const float FadeSeconds = 0.1f;

    public Sprite? _offButtonSprite;
    public Sprite? _offIconSprite;
    public Color _offIconColor = Color.White;
    public Color _offButtonColor = Color.White;

    /// <summary>A check mark, faded out while it is off.</summary>
    public Graphic? _toggleGraphic;
    public bool isOn = true;

    private Action<bool>? _toggleCallback;

    /// <summary>Raised by a click and by <see cref="SelectAndNotify"/>, but not by <see cref="IsOn"/>.</summary>
    public event CustomButtonToggleEvent? OnValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;

            isOn = value;
            OnToggleChanged();
        }
    }

    /// <summary>Replaces the one callback that runs before <see cref="OnValueChanged"/>.</summary>
    public void SetToggleCallback(Action<bool>? callback) => _toggleCallback = callback;

    /// <summary>Sets the value and tells the listeners, even when it is the one it had.</summary>
    public void SelectAndNotify(bool value)
    {
        IsOn = value;
        _toggleCallback?.Invoke(value);
        OnValueChanged?.Invoke(value);
    }

    /// <summary>Draws the current value.</summary>
    public void OnToggleChanged()
    {
        if (_offIconSprite is not null)
            Restyle(Icon, _offIconSprite, _offIconColor);
        Restyle(_button?.Face as Image, _offButtonSprite, _offButtonColor);
        _toggleGraphic?.FadeAlpha(isOn ? 1 : 0, FadeSeconds, unscaled: true);
    }

    protected override void OnClickOverrideAction()
    {
        if (IsBodyUsable)
            SelectAndNotify(!isOn);
        base.OnClickOverrideAction();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OnToggleChanged();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (OnValueChanged, _toggleCallback) = (null, null);
    }

    private void Restyle(Image? image, Sprite? offSprite, Color offColor)
    {
        if (offSprite is not null)
            image?.OverrideSprite = isOn ? null : offSprite;
        image?.Color = isOn ? Color.White : offColor;
    }
}
