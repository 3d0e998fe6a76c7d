namespace Torvenna.Ship.Core;

/// <summary>A marker that lies flat, to be seen from above, and turns with the turret.</summary>
public sealed class RotateForPlayer : Component
{
    private Transform? _target;

    public void Initialize(Transform? target) => _target = target;

    protected override void OnFrame()
    {
        if (_target.IsAlive())
            Transform.EulerAngles = new(90, _target.EulerAngles.Y, 0);
    }
}
