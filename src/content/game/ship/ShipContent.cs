/*
 * Enters the ship mechanic in the catalog: its scene, its enemy templates, its enemy data and its
 * levels, each under a name by which it can be looked up.
 */
using Torvenna.Core;
using Torvenna.Data.Enemy;

namespace Torvenna.Content;

/// <summary>The ship mechanic's scene, enemies and levels.</summary>
internal static class ShipContent
{
    /// <summary>
    /// The builders are handed over uncalled. Several records can share one data type, as Bomber
    /// and SlowBomber do, so variants of an enemy differ in data and not in class.
    /// </summary>
    public static void Register(Catalog catalog) =>
        catalog
            .AddScene(LevelLoader.ShipScene, ShipScene.Build)
            .AddTemplate("Ship/AntiShip", BomberTemplates.Heavy)
            .AddTemplate("Ship/StormShooter", BomberTemplates.Strafer)
            .AddTemplate("Ship/Helicopter", HelicopterTemplate.Build)
            .AddTemplate("Ship/Destroyer", DestroyerTemplate.Build)
            .AddTemplate("Ship/Mine", DriftingMineTemplate.Build)
            .AddRecord<AntiShipData>("Enemies/Ship/Bomber")
            .AddRecord<AntiShipData>("Enemies/Ship/SlowBomber")
            .AddRecord<StormShooterData>("Enemies/Ship/Strafer")
            .AddRecord<StormShooterData>("Enemies/Ship/Rammer")
            .AddRecord<HelicopterData>("Enemies/Ship/Helicopter")
            .AddRecord<DestroyerData>("Enemies/Ship/Destroyer")
            .AddRecord<DestroyerData>("Enemies/Ship/LightDestroyer")
            .AddRecord<MineData>("Enemies/Ship/Mine")
            .AddLevels<LevelShipData>("Ship");
}
