namespace Torvenna.Core;

/// <summary>The layers on which the two sides fight.</summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Enemy = 9;
}
