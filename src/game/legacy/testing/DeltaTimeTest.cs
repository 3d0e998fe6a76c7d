namespace Torvenna.Testing;

/// <summary>Stops game time while it lives, and logs the length of each frame meanwhile.</summary>
public sealed class DeltaTimeTest : Component
{
    protected override void OnCreate() => Time.Scale = 0;

    protected override void OnFrame() => Log.Info($"DeltaTimeTest: {Time.Delta}");

    protected override void OnDestroy() => Time.Scale = 1;
}
