namespace Torvenna.Content;

/// <summary>The product's colours, type scale and button styles, for the 1080 x 1920 screen.</summary>
public static class Theme
{
    public const float DisplaySize = 112;
    public const float TitleSize = 72;
    public const float HeadingSize = 52;
    public const float BodySize = 40;
    public const float CaptionSize = 30;

    /// <summary>Between the screen's edge and what stands at it.</summary>
    public const float Margin = 36;

    /// <summary>Between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 24;

    public const float CardWidth = 920;
    public const float CardPadding = 56;

    /// <summary>The width inside a card, at which text wraps unless told otherwise.</summary>
    public const float ContentWidth = CardWidth - 2 * CardPadding;

    public static Color Night => Color.Hex(0x0c0e24);
    public static Color Navy => Color.Hex(0x1f2657);
    public static Color Text => Color.White;
    public static Color Soft => Color.Hex(0xd5daf7);
    public static Color Muted => Color.Hex(0x98a2d6);
    public static Color Gold => Color.Hex(0xffd04a);
    public static Color Orange => Color.Hex(0xff9a3d);
    public static Color Red => Color.Hex(0xff5568);
    public static Color Green => Color.Hex(0x6ee56a);
    public static Color Teal => Color.Hex(0x3fe0d0);
    public static Color Blue => Color.Hex(0x52b4ff);
    public static Color Violet => Color.Hex(0xb583ff);
    public static Color Pink => Color.Hex(0xff7fb5);

    /// <summary>What a popup lays over the scene behind it.</summary>
    public static Color Dim => Color.Hex(0x070818, 0.74f);

    /// <summary>The one action that a screen is for.</summary>
    public static ButtonStyle Primary { get; } =
        new("Primary", top: 0xffd24d, bottom: 0xf78a1e, lip: 0xa8500c);

    public static ButtonStyle Secondary { get; } =
        new("Secondary", top: 0x5cc0ff, bottom: 0x2b76ea, lip: 0x17429e);

    /// <summary>Buying, taking and agreeing.</summary>
    public static ButtonStyle Positive { get; } =
        new("Positive", top: 0x86e85c, bottom: 0x2eaf45, lip: 0x176b2e);

    public static ButtonStyle Danger { get; } = new("Danger", top: 0xff7f7f, bottom: 0xe0304f, lip: 0x8c1634);

    /// <summary>Rewarded ads and VIP.</summary>
    public static ButtonStyle Premium { get; } =
        new("Premium", top: 0xc792ff, bottom: 0x8546e8, lip: 0x4c2299);

    /// <summary>Declining, going back, and tools.</summary>
    public static ButtonStyle Quiet { get; } = new("Quiet", top: 0x5562ab, bottom: 0x39437f, lip: 0x1c2250);

    public static ButtonStyle Disabled { get; } =
        new("Disabled", top: 0x767c98, bottom: 0x5b607c, lip: 0x363a52);
}
