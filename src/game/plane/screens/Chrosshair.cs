using Torvenna.Core;

namespace Torvenna.Plane.Core;

/// <summary>The plane's crosshair, which also steers it. Its frame is stretched over the screen, with a centred pivot.</summary>
public sealed class Chrosshair : DraggedSight
{
    private const float FlashSeconds = 0.3f;

    public required Image _hitImage;

    /// <summary>Raised by the plane when a shot damages something.</summary>
    public Action? Hit { get; set; }

    /// <summary>From -1 at the left edge of the play area to 1 at its right edge.</summary>
    public float Horizontal { get; private set; }

    /// <summary>From -1 at the bottom of the play area to 1 at its top.</summary>
    public float Vertical { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        _hitImage.Color = _hitImage.Color.WithAlpha(0);
        Hit += new HitFlashes(_hitImage, FlashSeconds).Play;
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        var centre = _parentTransform.Position.XY;
        var offset = ScreenPosition - centre;
        var lowest = _parentTransform.OffsetMin - centre;
        var highest = Display.Size + _parentTransform.OffsetMax - centre;
        Horizontal = MathF.Abs(offset.X) / (offset.X < 0 ? lowest.X : highest.X);
        Vertical = MathF.Abs(offset.Y) / (offset.Y < 0 ? lowest.Y : highest.Y);
    }
}
