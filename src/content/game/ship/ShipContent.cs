using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The ship mechanic's scene, enemies and levels.</summary>
internal static class ShipContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(
            LevelLoader.ShipScene,
            () => [Seascape.FromDeck(Skies.Sunset), new SceneObject("Camera", new Camera()).At(0, 7, 0)]
        );
        for (var number = 1; number <= 4; number++)
            catalog.AddRecord<LevelShipData>($"Levels/Ship{number}", "{}");
    }
}
