namespace Brenvik.Vendors;

/// <summary>Builds the stand-ins' UI in a light system look, so that nobody takes it for a part of the game.</summary>
public static class Plain
{
    /// <summary>The width inside a <see cref="StandInSheet"/>.</summary>
    public const float Width = 952;

    private const float Gap = 24;
    private const float BodySize = 38;

    private static readonly Sprite Rounded = RoundedBox(28);
    private static readonly Sprite Capsule = RoundedBox(36);

    public static Color Paper => Color.Hex(0xf7f8fb);
    public static Color Dark => Color.Hex(0x1c2230);
    public static Color Grey => Color.Hex(0x687086);
    public static Color Pale => Color.Hex(0xe1e5ee);
    public static Color Accent => Color.Hex(0x1a6fe0);
    public static Color Amber => Color.Hex(0xffcf4a);

    /// <summary>An empty rectangle. A width or height of 0 is left to its layout or its fitter.</summary>
    public static SceneObject Box(string name, float width, float height, params ReadOnlySpan<Node?> parts) =>
        new(name, [new RectTransform { Size = new(width, height) }, .. parts]);

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static SceneObject Layer(string name, params ReadOnlySpan<Node?> parts)
    {
        var whole = new RectTransform
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.One,
            SizeDelta = Vector2.Zero,
        };
        return new(name, [whole, .. parts]);
    }

    /// <summary>Puts that place of it on the same place of its parent; (0, 0) is the bottom-left corner.</summary>
    public static SceneObject Pin(SceneObject thing, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = thing.RectTransform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        rect.AnchoredPosition = new(x, y);
        return thing;
    }

    /// <summary>A round-cornered background.</summary>
    public static Image Surface(Color color) => new() { Sprite = Rounded, Color = color };

    /// <summary>The buttons of a row share its width.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject?> parts)
    {
        foreach (var part in parts)
            part?.Get<Button>()?.Owner.Add(new LayoutItem { Grow = 1 });
        return Box(
            "Row",
            Width,
            0,
            [new RowLayout { Spacing = Gap }, new Fitter { FitsHeight = true }, .. parts]
        );
    }

    public static SceneObject Text(string text, Font font, float size, Color color, out Label label)
    {
        label = new()
        {
            Text = text,
            Font = font,
            Size = size,
            Color = color,
        };
        var fitter = new Fitter
        {
            FitsWidth = true,
            FitsHeight = true,
            MaxSize = new(Width, float.PositiveInfinity),
        };
        return Box("Text", 0, 0, label, fitter);
    }

    public static SceneObject Text(string text, Font font, float size, Color color) =>
        Text(text, font, size, color, out _);

    public static SceneObject Heading(string text) => Paragraph(text, Font.Bold, 44, Dark);

    public static SceneObject Body(string text) => Paragraph(text, Font.Regular, BodySize, Grey);

    /// <summary>An amber tag, as "TEST".</summary>
    public static SceneObject Tag(string text) =>
        Box(
            "Tag",
            0,
            58,
            Surface(Amber),
            new RowLayout { Padding = new(24, 0) },
            new Fitter { FitsWidth = true },
            Text(text, Font.Bold, 30, Dark)
        );

    /// <summary>A line with a name at the left and its value at the right.</summary>
    public static SceneObject Fact(string name, string value, out Label label) =>
        Line(name, Text(value, Font.SemiBold, BodySize, Dark, out label));

    public static SceneObject Fact(string name, string value) => Fact(name, value, out _);

    /// <summary>A line with a name at the left and anything at the right.</summary>
    public static SceneObject Line(string name, SceneObject right) =>
        Row(Text(name, Font.Regular, BodySize, Grey), Box("Gap", 0, 0, new LayoutItem { Grow = 1 }), right);

    public static SceneObject Button(string text, Action clicked, bool isMain = true)
    {
        var face = Surface(isMain ? Accent : Pale);
        var button = new Button { Face = face };
        button.Clicked += clicked;
        var caption = Text(text, Font.Bold, BodySize, isMain ? Color.White : Dark);
        return Box(text, Width, 120, face, button, caption);
    }

    public static SceneObject Switch(string name, bool isOn, Action<bool> changed)
    {
        SceneObject Side(Color color, float knobX) =>
            Layer(
                "Side",
                new Image { Sprite = Capsule, Color = color },
                Pin(Box("Knob", 56, 56, Surface(Color.White)), new(0.5f), knobX)
            );

        var (on, off) = (Side(Accent, 30), Side(Color.Hex(0xb9c0d0), -30));
        var toggle = new Toggle
        {
            Mark = on,
            OffMark = off,
            IsOn = isOn,
        };
        toggle.Changed += changed;
        return Line(name, Box(name, 132, 72, toggle, on, off));
    }

    private static SceneObject Paragraph(string text, Font font, float size, Color color)
    {
        var paragraph = Text(text, font, size, color, out var label);
        label.Align = TextAlign.Left;
        paragraph.Require<Fitter>().MinSize = new(Width, 0);
        return paragraph;
    }

    private static Sprite RoundedBox(float radius)
    {
        var side = 2 * radius + 2;
        return new(
            "Rounded",
            side,
            side,
            sketch => sketch.Fill(Shape.Box(0, 0, side, side, radius), Color.White)
        )
        {
            Border = radius,
        };
    }
}
