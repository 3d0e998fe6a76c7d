namespace Torvenna.Content;

/// <summary>Raises a spout where its object enters the sea.</summary>
internal sealed class SplashesDown : Component
{
    public required ShotSplashes Sea;

    private bool _hasSplashed;

    /// <summary>A pooled shot is fired again.</summary>
    protected override void OnEnable() => _hasSplashed = false;

    protected override void OnFrame()
    {
        if (_hasSplashed || Transform.Position.Y > 0)
            return;

        Sea.SplashAt(Transform.Position);
        _hasSplashed = true;
    }
}
