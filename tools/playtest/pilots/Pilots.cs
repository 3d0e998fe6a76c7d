/*
 * Matches the type of a level's data to a new pilot, so each run gets its own, and throws for any
 * other type.
 */
using Torvenna.Core;

namespace Torvenna.Playtest;

/// <summary>Picks the scripted player for a level.</summary>
public static class Pilots
{
    public static IPilot For(LevelData level) =>
        level switch
        {
            LevelShipData => new ShipPilot(),
            LevelPlaneData => new PlanePilot(),
            LevelTorpedoData => new TorpedoPilot(),
            _ => throw new NotSupportedException($"No pilot plays a {level.GetType().Name}."),
        };
}
