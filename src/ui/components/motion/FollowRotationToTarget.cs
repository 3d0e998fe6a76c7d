namespace Brenvik.Components;

/// <summary>Stands on one object and turns towards another's heading, resting once within a snap angle of it.</summary>
public sealed class FollowRotationToTarget : Component
{
    public SceneObject? targetPosition;
    public SceneObject? targetRotation;
    public float angleSnap = 30;
    public float speed = 5;

    protected override void OnFrame()
    {
        if (targetPosition is not null)
            Transform.Position = targetPosition.Transform.Position;
        if (targetRotation is null)
            return;

        var difference = Maths.DeltaAngle(Transform.EulerAngles.Y, targetRotation.Transform.EulerAngles.Y);
        if (MathF.Abs(difference) > angleSnap)
            Transform.Rotate(new(0, difference * speed * Time.Delta, 0));
    }
}
