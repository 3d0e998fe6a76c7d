namespace Torvenna.Content;

/// <summary>Everything that the game ships.</summary>
public static class GameContent
{
    public static Catalog Catalog() => new();
}
