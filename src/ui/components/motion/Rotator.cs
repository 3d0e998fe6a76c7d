namespace Brenvik.Components;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float xspeed;
    public float yspeed;
    public float zspeed;

    /// <summary>Keeps spinning while game time is held.</summary>
    public bool unscaledTime;

    protected override void OnFrame()
    {
        var delta = unscaledTime ? Time.RealDelta : Time.Delta;
        Transform.Rotate(new Vector3(xspeed, yspeed, zspeed) * delta);
    }
}
