/*
 * Lists the chest room as one sample and registers the ads settings that its ads service needs.
 */
using Brenvik.Ads;

namespace Torvenna.Samples;

/// <summary>Loot drawn at random: the chest room.</summary>
public sealed class LootSamples : ISampleSet
{
    public IEnumerable<Sample> Samples =>
        [
            new(
                "chest-room",
                "Chest room",
                "Three keys open the room, and each key one chest. The first opening gives the best prize.",
                SampleArea.Economy,
                ChestRoomScene.Build
            )
            {
                // The scene builds a real ads service, so the record under this address supplies
                // the rewarded placement that its refill button relies on.
                Register = catalog =>
                    catalog.AddRecord<AdsServiceConfig>("ServiceConfigs/AdsService", ChestRoomScene.Ads),
            },
        ];
}
