namespace Torvenna.Content;

/// <summary>One playing of a score from its start, a block at a time: each note in its own voice, and the room's echo.</summary>
internal sealed class Performance(ScoreNote[] notes, int echoDelay, float feedback) : IAudioStream
{
    // What the echo throws back: the last stretch of the sound, one sample a slot, by its place in the whole.
    private readonly float[] _echoes = new float[echoDelay];
    private int _frame;

    public void Read(Span<float> samples)
    {
        samples.Clear();
        foreach (ref var note in notes.AsSpan())
        {
            if (note.End > _frame)
                note.SoundInto(samples, _frame);
        }
        if (echoDelay > 0)
            Echo(samples);
        _frame += samples.Length / 2;
    }

    private void Echo(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var whole = 2L * _frame + i;
            var slot = (int)(whole % echoDelay);
            if (whole >= echoDelay)
            {
                stereo[i] += feedback * _echoes[slot + 1];
                stereo[i + 1] += feedback * _echoes[slot];
            }
            (_echoes[slot], _echoes[slot + 1]) = (stereo[i], stereo[i + 1]);
        }
    }
}
