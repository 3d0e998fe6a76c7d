namespace Brenvik.UI.CustomButton;

/// <summary>A button with a label, an icon that is pressed along with it, and a payload. It ignores drags.</summary>
public class CustomButton : Component, IHandlesPress, IHandlesClick
{
    public UniversalText? _label;

    /// <summary>The body; the control on the same object unless set.</summary>
    public Control? _button;
    public Control? _icon;
    public string _data = "";
    public bool _pointerInputOnDisabled;

    private Action? _clickCallback;

    public event Action? OnDownEvent;
    public event Action? OnUpEvent;
    public event CustomButtonClickEvent? OnClick;

    /// <summary>Raised by every assignment to <see cref="Enabled"/>.</summary>
    public event CustomButtonToggleEvent? OnEnabledChanged;

    public string Data
    {
        get => _data;
        set => _data = value;
    }

    public UniversalText? Label => _label;
    public Control? IconButton => _icon;
    public Image? Icon => _icon?.Face as Image;

    /// <summary>Whether the body is interactable. It hides the component's own switch, which buttons leave on.</summary>
    public new bool Enabled
    {
        get => _button is { Interactable: true };
        set
        {
            EnabledChanged(value);
            OnEnabledChanged?.Invoke(value);
        }
    }

    protected bool IsBodyUsable => _button is { IsUsable: true };

    /// <summary>Replaces the one callback that runs before <see cref="OnClick"/>.</summary>
    public void SetCallback(Action? callback) => _clickCallback = callback;

    public virtual void SetLabel(string text)
    {
        _label ??= GetInChildren<UniversalText>();
        _label?.text = text;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            OnClickOverrideAction();
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        _icon?.OnPress(pointer);
        _button?.OnPress(pointer);
        OnDownEvent?.Invoke();
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        if (!Accepts(pointer))
            return;

        _icon?.OnRelease(pointer);
        _button?.OnRelease(pointer);
        OnUpEvent?.Invoke();
    }

    protected virtual void EnabledChanged(bool value)
    {
        if (_button is null)
            return;

        _button.Interactable = value;
        if (Icon is not null)
            _icon?.Interactable = value;
    }

    protected virtual void OnClickOverrideAction()
    {
        _clickCallback?.Invoke();
        OnClick?.Invoke(this);
    }

    protected override void OnCreate() => _button ??= Get<Control>();

    protected override void OnDestroy() =>
        (_clickCallback, OnDownEvent, OnUpEvent, OnClick, OnEnabledChanged) = (null, null, null, null, null);

    private bool Accepts(PointerEvent pointer) =>
        !pointer.IsDragging && (IsBodyUsable || _pointerInputOnDisabled);
}
