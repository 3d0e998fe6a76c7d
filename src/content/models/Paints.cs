/*
 * Holds the shared colours and finishes that the model classes import by static using and give to
 * each part they draw. The fields are set once, from top to bottom, and some are derived from
 * others, so a derived paint has to stay below its source. A change to one entry shows on every
 * model that names it, and also in the paints derived from it.
 */
namespace Torvenna.Content;

/// <summary>The one palette of all models. Our side wears blue and yellow, the enemy red and black.</summary>
public static class Paints
{
    // Near white, so that the tint of a skin comes through unchanged.
    public static readonly Paint Tinted = new(Color.White, Gloss: 0.4f, IsLivery: true);
    /// <summary>
    /// Derived from Tinted, so a change to that paint's gloss or colour carries over to this one.
    /// </summary>
    public static readonly Paint TintedDark = Tinted.Shaded(0.72f);

    /// <summary>
    /// From here on most entries give only a colour, and the factory they call decides the finish.
    /// </summary>
    public static readonly Paint Soot = Paint.Matt(0x15171d);
    public static readonly Paint Charred = Paint.Matt(0x2e211d);
    public static readonly Paint Iron = Paint.Satin(0x2b3240);
    public static readonly Paint Gunmetal = Paint.Polished(0x465166);
    public static readonly Paint Steel = Paint.Polished(0x8e9bb0);
    public static readonly Paint Chrome = Paint.Polished(0xdbe3ee);
    public static readonly Paint Brass = Paint.Polished(0xf0b640);
    public static readonly Paint Copper = Paint.Polished(0xd2693a);

    public static readonly Paint NavyGrey = Paint.Satin(0x76859e);
    public static readonly Paint HazeGrey = Paint.Satin(0xb3bfcf);
    public static readonly Paint Slate = Paint.Satin(0x4a566e);
    public static readonly Paint Ivory = Paint.Satin(0xf5f1e6);
    public static readonly Paint Navy = Paint.Satin(0x1f3a70);
    public static readonly Paint Cobalt = Paint.Satin(0x2f74d0);
    public static readonly Paint Teal = Paint.Satin(0x1fa79c);
    public static readonly Paint Olive = Paint.Satin(0x6b7d4c);
    public static readonly Paint Yellow = Paint.Satin(0xffc22e);
    public static readonly Paint Orange = Paint.Satin(0xf5812a);
    public static readonly Paint Red = Paint.Satin(0xe8382c);
    public static readonly Paint Oxide = Paint.Matt(0xa32f2a);
    public static readonly Paint Charcoal = Paint.Satin(0x363a48);
    public static readonly Paint Khaki = Paint.Satin(0xc4ab74);

    // The enemy's markings hold some of their colour in any light, so that it can be found at night.
    public static readonly Paint SignalRed = Red with { Glow = 0.4f };
    /// <summary>
    /// The copy changes nothing but the glow, so it keeps the hue and satin finish of Yellow, and
    /// repainting Yellow repaints this too.
    /// </summary>
    public static readonly Paint SignalYellow = Yellow with { Glow = 0.45f };
    public static readonly Paint SignalWhite = Ivory with { Glow = 0.45f };

    public static readonly Paint Teak = Paint.Matt(0xbb9468);
    public static readonly Paint Caulk = Paint.Matt(0x59422f);
    public static readonly Paint Sailcloth = Paint.Matt(0xd9ceb2);

    /// <summary>
    /// Built by hand because it joins full gloss with a little glow. DarkGlass below sets no glow,
    /// which keeps the two apart where a canopy uses both.
    /// </summary>
    public static readonly Paint Glass = new(Color.Hex(0x4fc3f0), Gloss: 1, Glow: 0.25f);
    public static readonly Paint DarkGlass = new(Color.Hex(0x14507e), Gloss: 1);
    public static readonly Paint Lamplight = Paint.Lit(0xffdc8f);
    public static readonly Paint RedLamp = Paint.Lit(0xff5140);
    public static readonly Paint GreenLamp = Paint.Lit(0x62ff95);
    public static readonly Paint CyanLamp = Paint.Lit(0x6ff0ff);

    public static readonly Paint Sand = Paint.Matt(0xe3cd9a);
    public static readonly Paint Grass = Paint.Matt(0x5a9a55);
    public static readonly Paint Forest = Paint.Matt(0x33714e);
    public static readonly Paint Rock = Paint.Matt(0x7a7480);
}
