namespace Torvenna.Content;

/// <summary>Writes notes into interleaved stereo, placed by beat. Each note renders its own voice, with its own filters.</summary>
internal readonly ref struct Score(Span<float> stereo, float beatsAMinute)
{
    private readonly Span<float> _stereo = stereo;
    private readonly float _beatSeconds = 60 / beatsAMinute;

    private int Frames => _stereo.Length / 2;

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Note(
        Instrument instrument,
        float beat,
        float beats,
        float midiNote,
        float velocity = 1,
        float pan = 0
    )
    {
        var (start, held) = ((int)(beat * _beatSeconds * Wave.Rate), beats * _beatSeconds);
        var voice = new InstrumentVoice(
            instrument,
            Wave.Hertz(midiNote),
            held,
            (uint)(start * 31 + midiNote)
        );
        var (left, right) = (velocity * MathF.Sqrt((1 - pan) / 2), velocity * MathF.Sqrt((1 + pan) / 2));
        var end = Math.Min(Frames, start + (int)((held + voice.Release) * Wave.Rate));
        for (var frame = Math.Max(start, 0); frame < end; frame++)
        {
            var sample = voice.Next((frame - start) / Wave.Rate);
            _stereo[2 * frame] += left * sample;
            _stereo[2 * frame + 1] += right * sample;
        }
    }

    /// <summary>Every note of a chord at once, spread evenly from left to right.</summary>
    public void Chord(Instrument instrument, float beat, float beats, int[] notes, float velocity = 1)
    {
        foreach (var (i, note) in notes.Index())
            Note(
                instrument,
                beat,
                beats,
                note,
                velocity / MathF.Sqrt(notes.Length),
                pan: notes.Length > 1 ? 1.2f * i / (notes.Length - 1) - 0.6f : 0
            );
    }

    /// <summary>Throws each ear's sound to the other, a little later and softer, as a room does.</summary>
    public void Echo(float beats, float feedback)
    {
        var delay = (int)(beats * _beatSeconds * Wave.Rate) * 2;
        for (var i = delay; i < _stereo.Length; i += 2)
        {
            _stereo[i] += feedback * _stereo[i - delay + 1];
            _stereo[i + 1] += feedback * _stereo[i - delay];
        }
    }
}
