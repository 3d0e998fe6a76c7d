using System.Text.Json;
using Torvenna.Core;

namespace Torvenna.Content;

/// <summary>The game proper: its entry scene, its rotation of levels, and the three mechanics.</summary>
public static class LevelContent
{
    public const string Rotation = "Levels/Rotation";

    private const int LevelsPerMechanic = 4;

    /// <summary>How many levels the rotation holds, read from its record without a run.</summary>
    public static int LevelCount =>
        JsonDocument
            .Parse(AuthoredRecords.EmbeddedText(typeof(LevelContent).Assembly, Rotation))
            .RootElement.GetProperty(nameof(LevelStorage._levels))
            .GetArrayLength();

    /// <summary>Call it straight after the loader's scene is added, since the loader goes on to scene 1.</summary>
    public static void Register(Catalog catalog, int firstLevel)
    {
        catalog
            .AddScene(EntryScene.Name, () => EntryScene.Build(firstLevel))
            .NameLayer(GameLayers.Player, "Player")
            .NameLayer(GameLayers.Enemy, "Enemy")
            .AddRecord<LevelStorage>(Rotation);

        ShipContent.Register(catalog);
        PlaneContent.Register(catalog);
        TorpedoContent.Register(catalog);
    }

    /// <summary>Registers the records "Levels/Ship1" to "Levels/Ship4", or those of another mechanic.</summary>
    public static Catalog AddLevels<TLevel>(this Catalog catalog, string mechanic)
        where TLevel : LevelData
    {
        for (var number = 1; number <= LevelsPerMechanic; number++)
            catalog.AddRecord<TLevel>($"Levels/{mechanic}{number}");
        return catalog;
    }

    public static SkyboxStorage Skyboxes() =>
        new()
        {
            _preSkyboxes =
            [
                new(SkyboxType.Sunset, Skies.Sunset),
                new(SkyboxType.MoonNight, Skies.MoonNight),
                new(SkyboxType.EpicGloriusPink, Skies.EpicGloriusPink),
            ],
        };
}
