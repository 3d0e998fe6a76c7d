/*
 * Makes the theme's texts, which all end in the private Text: it sets words, font, size and
 * colour, and puts the label on a box with a fitter. Each kind creates its label inside the call,
 * so the caller's out label is the very one shown. Overloads without text start empty, for a
 * caller that fills the label later; overloads without a label suit words that stay. Ribbon and
 * Badge set such a text on a surface.
 */
namespace Torvenna.Content;

// The type scale. Each kind takes its text, hands out its label, or both.
public static partial class Ui
{
    /// <summary>Huge and outlined, to be read over the game.</summary>
    public static SceneObject Headline(string text, out Label label)
    {
        var headline = Text("Headline", label = new(), text, Font.Bold, Theme.DisplaySize, Theme.Text);
        label.Outline = new(Theme.Navy, 0.055f);
        label.Shadow = new(Theme.Night, 0.07f);
        // Replaces the ContentWidth limit that Text has just set, so a headline may run to the
        // screen's margins before it wraps.
        headline.Require<Fitter>().MaxSize = new(Display.Width - 2 * Theme.Margin, float.PositiveInfinity);
        return headline;
    }

    public static SceneObject Headline(string text) => Headline(text, out _);

    public static SceneObject Title(string text, out Label label) =>
        Text("Title", label = Shadowed(), text, Font.Bold, Theme.TitleSize, Theme.Text);

    public static SceneObject Title(string text) => Title(text, out _);

    public static SceneObject Title(out Label label) => Title("", out label);

    /// <summary>A section's name, or a number that matters.</summary>
    public static SceneObject Heading(string text, out Label label) =>
        Text("Heading", label = Shadowed(), text, Font.Bold, Theme.HeadingSize, Theme.Text);

    public static SceneObject Heading(string text) => Heading(text, out _);

    public static SceneObject Heading(out Label label) => Heading("", out label);

    /// <summary>
    /// Plain, without the shadow of Title and Heading; the drop-down and the input field show their
    /// text with it.
    /// </summary>
    public static SceneObject Label(string text, out Label label) =>
        Text("Label", label = new(), text, Font.SemiBold, Theme.BodySize, Theme.Text);

    public static SceneObject Label(string text) => Label(text, out _);

    public static SceneObject Label(out Label label) => Label("", out label);

    /// <summary>Running text.</summary>
    public static SceneObject Body(string text, out Label label) =>
        Text("Body", label = new() { LineSpacing = 1.12f }, text, Font.Regular, Theme.BodySize, Theme.Soft);

    public static SceneObject Body(string text) => Body(text, out _);

    public static SceneObject Body(out Label label) => Body("", out label);

    /// <summary>Running text on the rich kind of label.</summary>
    public static SceneObject RichBody(string text, out RichLabel label) =>
        Text("Body", label = new() { LineSpacing = 1.12f }, text, Font.Regular, Theme.BodySize, Theme.Soft);

    /// <summary>Small print, or the name above a number.</summary>
    public static SceneObject Caption(string text, out Label label) =>
        Text(
            "Caption",
            label = new() { LetterSpacing = 0.02f },
            text,
            Font.SemiBold,
            Theme.CaptionSize,
            Theme.Muted
        );

    public static SceneObject Caption(string text) => Caption(text, out _);

    public static SceneObject Caption(out Label label) => Caption("", out label);

    /// <summary>A title on a red banner.</summary>
    public static SceneObject Ribbon(string text, out Label label) =>
        Picture(Panels.Ribbon)
            .Sized(860, 150)
            .With(Title(text, out label).FontSize(60).Stretched(new(84, 16, 84, 42)));

    /// <summary>
    /// The title is set at 60 and may shrink to 30, since Stretched goes through Tall, which allows
    /// half the size.
    /// </summary>
    public static SceneObject Ribbon(string text) => Ribbon(text, out _);

    /// <summary>A small coloured tag, as "NEW" or "-50%".</summary>
    public static SceneObject Badge(string text, Color color, out Label label) =>
        Row(
                "Badge",
                new Image
                {
                    Sprite = Panels.Bar,
                    Color = color,
                    TakesPointer = false,
                },
                Text("Label", label = new(), text, Font.Bold, 28, Theme.Night)
            )
            .Tall(50)
            .Padded(new(20, 0));

    /// <summary>
    /// The height is fixed at 50 while the width follows the words: a text 60 wide gives a tag 100
    /// wide, with 20 at each side.
    /// </summary>
    public static SceneObject Badge(string text, Color color) => Badge(text, color, out _);

    /// <summary>
    /// Makes a new label at each call, as a label belongs to one object.
    /// </summary>
    private static Label Shadowed() => new() { Shadow = new(Theme.Night.WithAlpha(0.5f)) };

    /// <summary>
    /// Takes a TextGraphic so that Label and RichLabel both fit. Extras such as LineSpacing or
    /// Shadow survive from the caller's initializer, but text, font, size and colour are
    /// overwritten here.
    /// </summary>
    private static SceneObject Text(
        string name,
        TextGraphic label,
        string text,
        Font font,
        float size,
        Color color
    )
    {
        (label.Text, label.Font, label.Size, label.Color) = (text, font, size, color);
        // A short text is as wide as its words; a longer one wraps at ContentWidth and grows in
        // height without limit. Wide and Tall each switch off one direction, and find the fitter
        // because it sits on the label's own object.
        var fitter = Snug();
        fitter.MaxSize = new(Theme.ContentWidth, float.PositiveInfinity);
        return Box(name, label, fitter);
    }
}
