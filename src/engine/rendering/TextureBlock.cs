namespace Torvenna.Engine;

/// <summary>A write to a texture: a block of RGBA pixels, top row first, whose top-left corner is (x, y).</summary>
public sealed record TextureBlock(int X, int Y, int Width, int Height, byte[] Pixels);
