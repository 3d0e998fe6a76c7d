namespace Torvenna.Content;

/// <summary>One colour of button: a glossy face standing on a darker lip.</summary>
public sealed class ButtonStyle
{
    /// <summary>How much of the button's height the lip takes.</summary>
    public const float LipHeight = 12;

    private const float Width = 124;
    private const float Height = 140;
    private const float Radius = 42;

    public ButtonStyle(string name, uint top, uint bottom, uint lip)
    {
        Shade = Color.Hex(lip);
        Face = new($"{name} button", Width, Height, sketch => Paint(sketch, top, bottom))
        {
            Border = new(52, 62, 52, 74),
            Bleed = 22,
        };
    }

    public Sprite Face { get; }

    /// <summary>The dark tone that sets a caption off from the face.</summary>
    public Color Shade { get; }

    private void Paint(Sketch sketch, uint top, uint bottom)
    {
        var whole = Shape.Box(0, 0, Width, Height, Radius);
        var face = Shape.Box(0, 0, Width, Height - LipHeight, Radius);
        var rim = Shape.Box(2, 2, Width - 4, Height - LipHeight - 4, Radius - 2);
        sketch
            .Fill(whole.Moved(0, 6), Theme.Night.WithAlpha(0.45f), blur: 6)
            .Fill(whole, Shade)
            .Fill(face, Ink.Down(top, bottom))
            .Fill(
                Shape.Box(12, 9, Width - 24, 50, Radius - 11),
                Ink.Down(Color.White.WithAlpha(0.26f), Color.White.WithAlpha(0))
            )
            .Stroke(rim, Ink.Down(Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.08f)), 3);
    }
}
