/*
 * Sizes and places a label and an optional icon from the height of the rectangle they share.
 * Arrange runs on enable, on resize and in each late frame, and returns early while neither size
 * nor text has changed.
 */
namespace Torvenna.Content;

/// <summary>Keeps a button's icon and words centred together, and in proportion to whatever size the button is given.</summary>
public sealed class ButtonCaption : Component
{
    private const float TextShare = 0.41f;
    private const float IconShare = 0.56f;
    private const float GapShare = 0.13f;
    private const float MarginShare = 0.24f;

    public required TextGraphic Label;
    public RectTransform? Icon;

    private (Vector2 Room, string Text) _arranged;

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    protected override void OnCreate() => RectTransform.Resized += Arrange;

    private void Arrange()
    {
        var room = RectTransform.Size;
        if (_arranged == (room, Label.Text))
            return;
        _arranged = (room, Label.Text);

        // Capped where the text reaches HeadingSize. At height 100 the text is 41, the icon 56 and
        // the gap 13; words 200 wide make a group of 269, with the label centred at 34.5 and the
        // icon at -106.5.
        var height = Math.Min(room.Y, Theme.HeadingSize / TextShare);
        var lead = Icon is null ? 0 : height * (IconShare + GapShare);
        Label.Size = MathF.Round(Math.Max(height * TextShare, 1));
        var width = Math.Min(Label.PreferredWidth, room.X - 2 * height * MarginShare - lead);
        Label.RectTransform.Size = new(width, room.Y);
        Label.RectTransform.AnchoredPosition = new(lead / 2, 0);
        Icon?.Size = new(height * IconShare);
        Icon?.AnchoredPosition = new((height * IconShare - lead - width) / 2, 0);
    }
}
