/*
 * Fades the crosshair image to transparent on request; the dragging comes from DraggedSight.
 */
namespace Torvenna.Core;

/// <summary>The deck turret's crosshair.</summary>
public sealed class Chrosshair : DraggedSight
{
    private const float FadeSeconds = 0.3f;

    public required Image _chrosshairImage;

    public void Hide() => _chrosshairImage.FadeTo(0, FadeSeconds);
}
