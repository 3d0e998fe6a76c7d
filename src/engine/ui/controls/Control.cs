namespace Torvenna.Engine.UI;

/// <summary>Something that the user can press, and that looks idle, hovered, pressed or disabled.</summary>
public class Control : Component, IHandlesPress, IHandlesHover
{
    private const float BlendSeconds = 0.08f;

    /// <summary>The graphic that shows the state; the object's own unless set.</summary>
    public Graphic? Face
    {
        get => field ??= Get<Graphic>();
        set;
    }

    public ControlLook Look { get; set; } = ControlLook.Plain;

    /// <summary>Its own switch; see <see cref="IsUsable"/>.</summary>
    public bool Interactable { get; set; } = true;

    private PointerEvent? _press;
    private bool _isHovered;
    private ControlState _shown;
    private float _blendLeft;
    private float _scale = 1;

    /// <summary>It is interactable, and so is every canvas group above it.</summary>
    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(this);

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : _press is { IsDown: true } && (_press.Dragged ?? Owner) == Owner ? ControlState.Pressed
        : _isHovered ? ControlState.Hovered
        : ControlState.Idle;

    public virtual void OnPress(PointerEvent pointer) => _press = pointer;

    public void OnRelease(PointerEvent pointer) => _press = null;

    void IHandlesHover.OnHover(bool isOver) => _isHovered = isOver;

    protected override void OnEnable()
    {
        (_press, _isHovered, _blendLeft) = (null, false, 0);
        _shown = State;
        BlendLook(1);
    }

    protected override void OnLateFrame()
    {
        if (State is var state && state != _shown)
            (_shown, _blendLeft) = (state, BlendSeconds);
        if (_blendLeft <= 0)
            return;

        BlendLook(Time.RealDelta / _blendLeft);
        _blendLeft -= Time.RealDelta;
    }

    private void BlendLook(float share)
    {
        if (Face is not { } face)
            return;

        face.Tint = Color.Lerp(face.Tint, Look.TintOf(_shown), share);

        var scale = Maths.Lerp(_scale, _shown == ControlState.Pressed ? Look.PressedScale : 1, share);
        if (scale != _scale)
            face.Transform.LocalScale *= scale / _scale;
        _scale = scale;
    }
}
