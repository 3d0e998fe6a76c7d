namespace Brenvik.Effects.FlyUIElements;

/// <summary>A fly effect of the current family, as its callers hold it.</summary>
public interface IFlyUIElementsEffect
{
    /// <summary>The index counts from 0.</summary>
    event Action<int, int>? OnElementFlyComplete;
    event Action? OnFlyTweenComplete;
    event Action<int, int>? OnFlyElementStart;

    FlyBaseTweenParams DefaultParams { get; }
    SceneObject Owner { get; }

    void StartFly(int count, bool force);
    void ClearAll();
}
