namespace Torvenna.Content;

/// <summary>
/// Carries the camera behind a gun. It looks where the barrel points, but swings only part of the way with it,
/// so that the barrel rises in the picture and the eye stays above the deck.
/// </summary>
internal sealed class GunnerEye : Component
{
    private const float SwingShare = 0.7f;

    public required Transform Cradle;

    /// <summary>From the trunnion, with the barrel level.</summary>
    public Vector3 Offset;

    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Transform.LocalPosition =
            Cradle.LocalPosition
            + Quaternion.Slerp(Quaternion.Identity, Cradle.LocalRotation, SwingShare) * Offset;
        Transform.LocalRotation = Cradle.LocalRotation;
    }
}
