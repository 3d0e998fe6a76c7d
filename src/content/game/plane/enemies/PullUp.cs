namespace Torvenna.Content;

/// <summary>Lifts an aircraft's model over the plane and the camera at the end of its run, instead of through them.</summary>
internal sealed class PullUp : Component
{
    private const float StartsAtZ = 150;
    private const float ClearAtZ = 50;
    private const float Climb = 85;

    public required Transform Model;

    protected override void OnLateFrame()
    {
        var share = Maths.InverseLerp(StartsAtZ, ClearAtZ, Transform.Position.Z);
        Model.LocalPosition = Vector3.Up * (Climb * share * share);
    }
}
