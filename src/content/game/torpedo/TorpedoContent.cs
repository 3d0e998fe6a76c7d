using Torvenna.Core;
using Torvenna.Torpedo.Data;
using Torvenna.Torpedo.Enemy;

namespace Torvenna.Content;

/// <summary>The torpedo mechanic's scene, targets and levels.</summary>
internal static class TorpedoContent
{
    public const int ShipPartLayer = 10;

    public static void Register(Catalog catalog)
    {
        catalog
            .NameLayer(ShipPartLayer, EnemyBase.PartLayerName)
            .AddScene(LevelLoader.TorpedoScene, TorpedoScene.Build)
            .AddTemplate("Torpedo/Mine", MooredMineTemplate.Build)
            .AddRecord<MineData>("Enemies/Torpedo/Mine")
            .AddLevels<LevelTorpedoData>("Torpedo");

        // Of six sections, the tanker sinks with three left, the steamer with two and the freighter with one.
        AddShip("Tanker", TankerModel.Build, sinksBelow: 0.6f);
        AddShip("Steamer", SteamerModel.Build, sinksBelow: 0.4f);
        AddShip("Freighter", FreighterModel.Build, sinksBelow: 0.25f);

        void AddShip(string name, Func<ShipParts> model, float sinksBelow) =>
            catalog
                .AddTemplate($"Torpedo/{name}", () => TargetShipTemplate.Build(model(), sinksBelow))
                .AddRecord<PassiveShipData>($"Enemies/Torpedo/{name}");
    }
}
