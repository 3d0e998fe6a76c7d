namespace Brenvik.Components;

/// <summary>Follows another object along the chosen axes, at once or easing towards it.</summary>
public sealed class FollowTarget : Component
{
    public SceneObject? target;

    /// <summary>Roughly the seconds it takes to catch up; 0 or less follows exactly.</summary>
    public float lerpTime;

    /// <summary>Set, it eases on game time and so stands still while game time is held; clear, on real time.</summary>
    public bool unscaledTime;
    public bool FollowX = true;
    public bool FollowY = true;
    public bool FollowZ = true;

    private Vector3 _destinationPosition;

    protected override void OnFrame()
    {
        if (target is null)
            return;

        var (own, goal) = (Transform.Position, target.Transform.Position);
        _destinationPosition = new(
            FollowX ? goal.X : own.X,
            FollowY ? goal.Y : own.Y,
            FollowZ ? goal.Z : own.Z
        );
        if (lerpTime > 0)
        {
            var delta = unscaledTime ? Time.Delta : Time.RealDelta;
            Transform.Position = Vector3.Lerp(own, _destinationPosition, MathF.Min(delta / lerpTime, 1));
        }
        else
        {
            Transform.Position = _destinationPosition;
        }
    }
}
