namespace Torvenna.Content;

/// <summary>Turns a picture clockwise, also while the game is held.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond;

    protected override void OnFrame() => Transform.Rotate(new(0, 0, -DegreesPerSecond * Time.RealDelta));
}
