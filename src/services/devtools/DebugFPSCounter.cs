/*
 * Sums the rate of each frame over an interval, then writes the mean and starts the next interval
 * from zero.
 */
using System.Globalization;
using Brenvik.UI;

namespace Brenvik.Debuging;

/// <summary>Shows the mean of the frame rates of the last half second.</summary>
public sealed class DebugFPSCounter : UniversalText
{
    public float updateInterval = 0.5f;

    private float _accum;
    private float _frames;
    private float _timeleft;

    public string bakedText { get; private set; } = "";

    protected override void OnStart() => _timeleft = updateInterval;

    protected override void OnFrame()
    {
        _timeleft -= Time.RealDelta;
        // Each frame counts equally, however long it took: frames of 0.01 s and 0.03 s give (100 +
        // 33.33) / 2 = 66.67, not the 50 of two frames in 0.04 s.
        _accum += 1 / Time.RealDelta;
        _frames++;
        if (_timeleft > 0)
            return;

        text = bakedText = "FPS " + (_accum / _frames).ToString("f2", CultureInfo.InvariantCulture);
        (_timeleft, _accum, _frames) = (updateInterval, 0, 0);
    }
}
