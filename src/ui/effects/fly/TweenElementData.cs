namespace Brenvik.Effects.FlyUIElements;

/// <summary>One flying element, and where its burst put it.</summary>
public sealed class TweenElementData(SceneObject element)
{
    public SceneObject Element { get; } = element;

    /// <summary>In the canvas's plane; only the circle burst sets it.</summary>
    public Vector3 startPos;
}
