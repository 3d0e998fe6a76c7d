/*
 * Enters the plane mechanic in the shared catalog in one chain of calls: its scene builder, enemy
 * templates, data records and levels.
 */
using Torvenna.Core;
using Torvenna.Plane.Data;

namespace Torvenna.Content;

/// <summary>The plane mechanic's scene, enemies and levels.</summary>
internal static class PlaneContent
{
    /// <summary>
    /// Builders go in as method groups, so this call makes no scene or enemy. Keys need not pair
    /// up: Escort has a record here but no template.
    /// </summary>
    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(LevelLoader.PlaneScene, PlaneScene.Build)
            .AddTemplate("Plane/Interceptor", AircraftTemplates.Interceptor)
            .AddTemplate("Plane/Gunship", AircraftTemplates.Gunship)
            .AddTemplate("Plane/Gunboat", WarshipTemplates.Gunboat)
            .AddTemplate("Plane/Destroyer", WarshipTemplates.Destroyer)
            .AddRecord<PlaneData>("Enemies/Plane/Interceptor")
            .AddRecord<PlaneData>("Enemies/Plane/Gunship")
            .AddRecord<ShipData>("Enemies/Plane/Gunboat")
            .AddRecord<ShipData>("Enemies/Plane/Escort")
            .AddRecord<ShipData>("Enemies/Plane/Destroyer")
            .AddLevels<LevelPlaneData>("Plane");
}
