namespace Torvenna.Content;

/// <summary>The point from which a weapon's shots leave, along z.</summary>
internal static class Muzzle
{
    public static SceneObject At(Vector3 place) => new SceneObject("Muzzle").At(place);
}
