namespace Torvenna.Desktop;

/// <summary>
/// How deep a sound device's queue is kept: a cushion of about three steps of the mix, so that a late picture leaves
/// no gap, and never so deep that sound lags behind what is seen. Every amount is in bytes of the device's format.
/// </summary>
public sealed class SoundQueue
{
    public const int BytesASecond = Audio.SampleRate * 2 * sizeof(float);
    public const int Cushion = BytesASecond / 20;
    private const int LongestQueue = Cushion * 4;

    // The device's clock and ours never quite agree; this much change of speed evens them out and is not heard.
    private const float MostSpeedChange = 0.004f;
    private const float QueueSmoothing = 0.02f;

    private float _usualQueue = Cushion;

    /// <summary>So full that a step's samples are better dropped.</summary>
    public static bool IsFull(int queuedBytes) => queuedBytes > LongestQueue;

    /// <summary>So low that the device would run dry before the next step's samples came, so silence goes first.</summary>
    public static bool IsRunningDry(int queuedBytes, ReadOnlySpan<float> samples) =>
        queuedBytes < samples.Length * sizeof(float);

    /// <summary>The speed at which to play, a little faster when the queue has lately been deeper than the cushion.</summary>
    public float SpeedFor(int queuedBytes)
    {
        _usualQueue = float.Lerp(_usualQueue, queuedBytes, QueueSmoothing);
        return 1 + Math.Clamp(_usualQueue / Cushion - 1, -1, 1) * MostSpeedChange;
    }
}
