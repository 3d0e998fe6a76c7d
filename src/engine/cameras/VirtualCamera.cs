namespace Torvenna.Engine;

/// <summary>
/// A point of view that a <see cref="CameraDirector"/> may take. It stands where its object stands; a
/// <see cref="CameraFollow"/> and a <see cref="CameraAim"/> on the same object move and turn it.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The running camera of the highest priority is live; of several, the one enabled last.</summary>
    public int Priority = 10;
    public float FieldOfView = 60;

    /// <summary>How long the move to this camera takes, in place of the director's own blend time.</summary>
    public float? BlendSeconds;

    private bool _hasTracked;

    internal Shot Shot => new(Transform.Position, Transform.Rotation, FieldOfView);

    /// <summary>Keeps up with its targets; straight after being enabled, without lag.</summary>
    internal void Track()
    {
        var seconds = _hasTracked ? Time.Delta : float.PositiveInfinity;
        _hasTracked = true;
        if (Get<CameraFollow>() is { IsRunning: true } follow)
            follow.Move(seconds);
        if (Get<CameraAim>() is { IsRunning: true } aim)
            aim.Turn(seconds);
    }

    protected override void OnEnable()
    {
        _hasTracked = false;
        CameraRigSystem.Current.Cameras.Add(this);
    }

    protected override void OnDisable() => CameraRigSystem.Current.Cameras.Remove(this);
}
