/*
 * Pairs the gradient of a shape's face with the flat colour of its outline; Enamel applies both,
 * while some icons take Body or Edge alone for a detail that must match.
 */
namespace Torvenna.Content;

/// <summary>A material of the coloured icons.</summary>
internal readonly record struct Finish(Ink Body, Color Edge)
{
    public static Finish Gold => new(Ink.Down(0xffea80, 0xffc533, 0xf59b14), Color.Hex(0x8a4708));
    public static Finish Ruby => new(Ink.Down(0xff7a80, 0xdc2549), Color.Hex(0x75102e));
    public static Finish Sapphire => new(Ink.Down(0x6fd6ff, 0x2b76ea), Color.Hex(0x143680));
    public static Finish Wood => new(Ink.Down(0xbf7238, 0x86431f), Color.Hex(0x45200e));
    public static Finish Leather => new(Ink.Down(0xd9a066, 0xa3622f), Color.Hex(0x552a10));
    public static Finish Steel => new(Ink.Down(0xf0f3ff, 0x97a1c7), Color.Hex(0x3a4166));
    /// <summary>
    /// The dull finish of EmptyStar and EmptyKey, which reuse the shapes of their gold
    /// counterparts.
    /// </summary>
    public static Finish Slate => new(Ink.Down(0x3a4278, 0x2a305e), Color.Hex(0x141838));
    public static Finish Glove => new(Ink.Down(0xffffff, 0xdbe0f7), Color.Hex(0x262c5c));
}
