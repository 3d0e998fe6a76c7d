namespace Torvenna.Content;

/// <summary>Raises a spout where its object enters the sea.</summary>
internal sealed class SplashesDown : Component
{
    public required ShotSplashes Sea;

    protected override void OnFrame()
    {
        if (Transform.Position.Y > 0)
            return;

        Sea.SplashAt(Transform.Position);
        Enabled = false;
    }
}
