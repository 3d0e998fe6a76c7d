namespace Torvenna.Content;

/// <summary>
/// Keeps its camera off the quarter that the turret has its back to, so that pulling out to it never takes the ship,
/// or what the player last shot at, out of the picture.
/// </summary>
internal sealed class QuarterView : Component
{
    private static readonly Vector3 Place = new(38, 16, -66);
    private static readonly Vector3 Focus = new(0, 2, -12);

    /// <summary>Turns as the turret does.</summary>
    public required Transform Heading;

    protected override void OnLateFrame()
    {
        var side = -Maths.Sign(Maths.DeltaAngle(0, Heading.EulerAngles.Y));
        Transform.Position = Place with { X = Place.X * side };
        Transform.LookAt(Focus);
    }
}
