using Game.Effects.FlyCoins;

namespace Brenvik.Effects.FlyCoins;

/// <summary>A fly effect of the older family, as its callers hold it.</summary>
public interface IFlyUIElementEffect
{
    /// <summary>The index counts from 0.</summary>
    event Action<int, int>? OnElementFlyComplete;
    event Action? OnFlyTweenComplete;
    event Action<int, int>? OnFlyElementStart;

    FlyTweenParameters FlyParameters { get; set; }
    SceneObject Owner { get; }

    void StartFly(int count, bool force);
    void ClearPool();
}
