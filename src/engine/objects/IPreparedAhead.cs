namespace Torvenna.Engine;

/// <summary>
/// A component that can make ahead, while its level loads, what it would otherwise make when its object is first
/// shown: room for particles, the samples of a sound. <see cref="SceneObject.PrepareAhead"/> asks a whole tree.
/// </summary>
public interface IPreparedAhead
{
    void PrepareAhead();
}
