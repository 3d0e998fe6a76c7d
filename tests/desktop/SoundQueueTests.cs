/*
 * Checks when the sound queue counts as about to run dry, measured against one step of the stereo
 * mix.
 */
using Torvenna.Desktop;

namespace Torvenna.Tests.Desktop;

public sealed class SoundQueueTests
{
    /// <summary>One step of the stereo mix.</summary>
    private static readonly float[] Step = new float[2 * Audio.SampleRate / Time.FramesPerSecond];

    /// <summary>
    /// The limit is the step's size in bytes: 1600 floats of four bytes make 6400, so 6399 runs dry
    /// and 6400 does not.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3000, true)]
    [InlineData(6399, true)]
    [InlineData(6400, false)]
    [InlineData(SoundQueue.Cushion, false)]
    public void Silence_goes_first_when_less_than_a_step_is_queued(int queuedBytes, bool runsDry) =>
        Assert.Equal(runsDry, SoundQueue.IsRunningDry(queuedBytes, Step));
}
