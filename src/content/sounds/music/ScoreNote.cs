namespace Torvenna.Content;

/// <summary>One note of a score: its voice, the frames it sounds between, and its share in each ear.</summary>
internal struct ScoreNote(InstrumentVoice voice, int start, int end, float left, float right)
{
    private InstrumentVoice _voice = voice;

    public readonly int End => end;

    /// <summary>Adds what it sounds in the stereo frames from <paramref name="first"/> on, if any.</summary>
    public void SoundInto(Span<float> stereo, int first)
    {
        var last = Math.Min(end, first + stereo.Length / 2);
        for (var frame = Math.Max(Math.Max(start, 0), first); frame < last; frame++)
        {
            var sample = _voice.Next((frame - start) / Wave.Rate);
            stereo[2 * (frame - first)] += left * sample;
            stereo[2 * (frame - first) + 1] += right * sample;
        }
    }
}
