namespace Torvenna.Content;

/// <summary>Notes placed by beat, for a <see cref="Performance"/> to play. Each note renders its own voice, with its own filters.</summary>
internal sealed class Score(float beatsAMinute)
{
    private readonly float _beatSeconds = 60 / beatsAMinute;
    private readonly List<ScoreNote> _notes = [];
    private (int Delay, float Feedback) _echo;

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
        var end = start + (int)((held + voice.Release) * Wave.Rate);
        _notes.Add(new(voice, start, end, left, right));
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
    public void Echo(float beats, float feedback) =>
        _echo = ((int)(beats * _beatSeconds * Wave.Rate) * 2, feedback);

    /// <summary>A new playing from the start, with voices of its own.</summary>
    public Performance Play() => new([.. _notes], _echo.Delay, _echo.Feedback);
}
