/*
 * Groups four crags of falling height into one model, each with its own seed, since crags with
 * equal seeds would be scaled copies of one shape.
 */
namespace Torvenna.Content;

/// <summary>A group of sea stacks, about 60 wide and 34 high.</summary>
public static class RocksModel
{
    private static readonly Model Rocks = new("Rocks", Draw)
    {
        Presence = Presence.Scenery | Presence.Reflected,
    };

    public static SceneObject Build() => Rocks.Create();

    private static void Draw(MeshBuilder mesh)
    {
        mesh.Crag(radius: 10, height: 34, seed: 4);
        mesh.At(14, 0, -5).Crag(radius: 7, height: 19, seed: 9);
        mesh.At(-17, 0, 3).Crag(radius: 8, height: 12, seed: 12);
        mesh.At(28, 0, 0).Crag(radius: 4, height: 6, seed: 17);
    }
}
