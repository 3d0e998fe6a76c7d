/*
 * Composes two islands from overlapping hills, each with a crag off one end, and draws each island
 * as one model. Sizes are nominal, since the seeded noise in Terrain moves every point.
 */
namespace Torvenna.Content;

/// <summary>Islands for the horizon, to be placed 700 to 1,500 away.</summary>
public static class IslandModel
{
    private static readonly Model Range = new("Mountain island", DrawRange) { Presence = Presence.Scenery };
    private static readonly Model Islet = new("Low island", DrawIslet) { Presence = Presence.Scenery };

    /// <summary>About 480 wide and 110 high.</summary>
    public static SceneObject Mountainous() => Range.Create();

    /// <summary>About 260 wide and 40 high.</summary>
    public static SceneObject Low() => Islet.Create();

    private static void DrawRange(MeshBuilder mesh)
    {
        mesh.Hill(radius: 125, height: 110, seed: 3);
        // Spans -190 to 0, well into the main hill's -125 to 125, so the two join in a ridge.
        // Hills with equal seeds would have the same shape, merely scaled.
        mesh.At(-95, 0, -25).Hill(radius: 95, height: 68, seed: 8);
        mesh.At(90, 0, 15).Hill(radius: 100, height: 80, seed: 5);
        mesh.At(165, 0, -30).Hill(radius: 70, height: 34, seed: 14);
        mesh.At(-205, 0, -30).Crag(radius: 13, height: 26, seed: 2);
    }

    private static void DrawIslet(MeshBuilder mesh)
    {
        mesh.At(-25, 0, 0).Hill(radius: 85, height: 40, seed: 21);
        mesh.At(55, 0, -12).Hill(radius: 62, height: 22, seed: 27);
        mesh.At(132, 0, 0).Crag(radius: 9, height: 15, seed: 6);
    }
}
