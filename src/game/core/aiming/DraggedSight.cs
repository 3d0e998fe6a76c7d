namespace Torvenna.Core;

/// <summary>A sight that moves by the drag, from where the last drag left it, and stays inside its frame.</summary>
public abstract class DraggedSight : Component, IScreenSight
{
    public required RectTransform _parentTransform;
    public required RectTransform _panelTransform;

    /// <summary>How much of its own size it keeps inside the frame: x at the lower left, y at the upper right.</summary>
    public Vector2 _padding;

    private Vector2 _startPosition;
    private Vector3 _startCrossHairPosition;

    public Vector2 ScreenPosition => _panelTransform.Position.XY;

    protected override void OnStart() => Grip();

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
        {
            Grip();
        }
        else if (Input.PointerHeld)
        {
            _panelTransform.Position = _startCrossHairPosition + (Input.Pointer - _startPosition).WithZ();
            ClampToWindow();
        }
    }

    private void Grip() =>
        (_startPosition, _startCrossHairPosition) = (Input.Pointer, _panelTransform.Position);

    private void ClampToWindow()
    {
        var lowest = _parentTransform.Rect.Min - _panelTransform.Rect.Min * _padding.X;
        var highest = _parentTransform.Rect.Max - _panelTransform.Rect.Max * _padding.Y;
        var place = _panelTransform.LocalPosition;
        _panelTransform.LocalPosition = Vector2.Clamp(place.XY, lowest, highest).WithZ(place.Z);
    }
}
