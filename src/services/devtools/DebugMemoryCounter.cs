using Brenvik.UI;

namespace Brenvik.Debuging;

/// <summary>Shows the megabytes of memory that the process holds, once a second.</summary>
public sealed class DebugMemoryCounter : UniversalText
{
    public float updateInterval = 1;

    private float _updateTimer;

    public string bakedText { get; private set; } = "";

    protected override void OnFrame()
    {
        _updateTimer -= Time.RealDelta;
        if (_updateTimer >= 0)
            return;
        text = bakedText = $"MB {Environment.WorkingSet / 1_000_000}";
        _updateTimer = updateInterval;
    }
}
