namespace Brenvik.UI;

/// <summary>Widens the distance a press must move to count as a drag on screens denser than a medium phone's.</summary>
public sealed class EventSystemDragThresholdNormaliser : Component
{
    public const float MediumScreenSideDevicesDpi = 160.0f;

    protected override void OnStart()
    {
        var threshold = Pointers.DragThreshold;
        Pointers.DragThreshold = Math.Max(
            threshold,
            (int)(Display.Dpi * threshold / MediumScreenSideDevicesDpi)
        );
        Log.Info($"Current event system drag: {Pointers.DragThreshold}");
    }
}
