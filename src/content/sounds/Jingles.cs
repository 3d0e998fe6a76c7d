namespace Torvenna.Content;

/// <summary>The short fanfares of the result cards, in the key and time of the battle music that they end.</summary>
internal static class Jingles
{
    /// <summary>A rising call of horns that lands on a bright major chord.</summary>
    public static readonly AudioClip Win = Clips.Once(
        "Victory",
        3.6f,
        stereo =>
        {
            var score = new Score(beatsAMinute: 240);
            foreach (var (i, note) in ((int[])[62, 66, 69]).Index())
            {
                score.Note(Instrument.Brass, i, 0.9f, note, 0.8f);
                score.Note(Instrument.Pluck, i, 0.9f, note + 12, 0.4f);
            }
            score.Chord(Instrument.Brass, 3, 5, [62, 66, 69, 74], velocity: 1.1f);
            score.Chord(Instrument.Pad, 3, 5, [50, 57, 66, 74], velocity: 0.7f);
            score.Note(Instrument.Kick, 3, 0.3f, 0, 0.9f);
            score.Note(Instrument.Lead, 3, 5, 78, 0.4f);
            score.Echo(beats: 1, feedback: 0.25f);
            score.Play().Read(stereo);
        },
        peak: 0.6f,
        channels: 2
    );

    /// <summary>A slow fall to a dark minor chord, over a low drum.</summary>
    public static readonly AudioClip Loss = Clips.Once(
        "Defeat",
        4,
        stereo =>
        {
            var score = new Score(beatsAMinute: 120);
            foreach (var (i, note) in ((int[])[69, 65]).Index())
                score.Note(Instrument.Lead, i * 0.75f, 0.7f, note, 0.5f);
            score.Chord(Instrument.Pad, 1.5f, 3, [50, 57, 62, 65], velocity: 0.9f);
            score.Note(Instrument.Lead, 1.5f, 2.6f, 62, 0.5f);
            score.Note(Instrument.Bass, 1.5f, 2.5f, 38, 0.8f);
            score.Note(Instrument.Tom, 1.5f, 0.5f, 40, 0.9f);
            score.Echo(beats: 0.75f, feedback: 0.25f);
            score.Play().Read(stereo);
        },
        peak: 0.55f,
        channels: 2
    );
}
