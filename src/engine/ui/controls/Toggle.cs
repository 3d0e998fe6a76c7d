namespace Torvenna.Engine.UI;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IHandlesClick
{
    private bool _isOn;

    /// <summary>Raised by every change of <see cref="IsOn"/>, whoever made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active while it is on.</summary>
    public SceneObject? Mark { get; set; }

    /// <summary>Active while it is off.</summary>
    public SceneObject? OffMark { get; set; }

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;

            SetQuietly(value);
            Guard.Raise(Changed, value);
        }
    }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on)
    {
        _isOn = on;
        Refresh();
    }

    void IHandlesClick.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }

    protected override void OnCreate() => Refresh();

    private void Refresh()
    {
        Mark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
        if (_isOn)
            Group?.Choose(this);
    }
}
