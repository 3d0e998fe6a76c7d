namespace Brenvik.Helpers;

/// <summary>Draws the mouse's cursor from a picture, and another while the button is down.</summary>
public sealed class CursorChanger : Component
{
    public Texture? _defaultCursor;
    public Texture? _clickCursor;

    /// <summary>The pixel that points, from the picture's top left.</summary>
    public Vector2 _offset;

    public void Visible(bool visible) => MouseCursor.Current.Visible = visible;

    protected override void OnCreate() => Show(_defaultCursor);

    protected override void OnFrame()
    {
        if (_clickCursor is null)
            return;
        if (Input.PointerPressed)
            Show(_clickCursor);
        else if (Input.PointerReleased)
            Show(_defaultCursor);
    }

    private void Show(Texture? picture) =>
        (MouseCursor.Current.Picture, MouseCursor.Current.HotSpot) = (picture, _offset);
}
