/*
 * Writes two scores in code and offers them as streamed clips. Performed wraps a writing method so
 * that the score is made on first demand and then shared by later playings, each with voices of
 * its own. Both pieces run through four chords of two bars twice, 64 beats in all, with the tune
 * joining at beat 32 through Melody and a closing chord at beat 64. Positions are in beats, while
 * clip lengths are in seconds, so tempo, form and length have to change together.
 */
namespace Torvenna.Content;

/// <summary>
/// The two pieces that the music service plays: a calm one for the harbour, and a driving one for the fight. Each
/// ends on a chord that dies away, so that one may follow another or itself.
/// </summary>
internal static class MusicTracks
{
    /// <summary>
    /// The eighth-note loops, the pads of 8 beats and the endings at beat 64 are also written for
    /// four beats, so this cannot be changed alone.
    /// </summary>
    private const int BeatsABar = 4;

    // A minor: the chords go A minor, F, C, G, two bars each.
    private static readonly int[][] HarbourChords =
    [
        [57, 60, 64],
        [53, 57, 60],
        [55, 60, 64],
        [55, 59, 62],
    ];

    // D minor: D minor, B flat, C, A.
    private static readonly int[][] ConvoyChords =
    [
        [62, 65, 69],
        [58, 62, 65],
        [60, 64, 67],
        [57, 61, 64],
    ];

    /// <summary>(beat, beats, note) from the ninth bar on.</summary>
    private static readonly (float, float, int)[] HarbourTune =
    [
        (0, 2, 76),
        (2, 1, 74),
        (3, 1, 72),
        (4, 3, 69),
        (7, 1, 72),
        (8, 2, 69),
        (10, 1, 72),
        (11, 1, 77),
        (12, 4, 76),
        (16, 2, 79),
        (18, 1, 76),
        (19, 1, 72),
        (20, 2, 74),
        (22, 2, 76),
        (24, 2, 74),
        (26, 1, 71),
        (27, 1, 67),
        (28, 4, 69),
    ];

    /// <summary>
    /// Laid out as the harbour's tune is, with beats counted from where Melody starts it. The notes
    /// follow on without gaps and fill 32 beats, the last eight bars.
    /// </summary>
    private static readonly (float, float, int)[] ConvoyTune =
    [
        (0, 1.5f, 74),
        (1.5f, 0.5f, 77),
        (2, 1, 81),
        (3, 1, 79),
        (4, 1, 77),
        (5, 1, 76),
        (6, 2, 74),
        (8, 1.5f, 77),
        (9.5f, 0.5f, 74),
        (10, 1, 70),
        (11, 1, 74),
        (12, 2, 77),
        (14, 2, 79),
        (16, 1.5f, 76),
        (17.5f, 0.5f, 79),
        (18, 1, 76),
        (19, 1, 72),
        (20, 2, 74),
        (22, 2, 76),
        (24, 1.5f, 73),
        (25.5f, 0.5f, 76),
        (26, 1, 81),
        (27, 1, 79),
        (28, 2, 76),
        (30, 2, 73),
    ];

    /// <summary>
    /// At 90 beats a minute the last chord starts at 42.67 s, is held for 2.67 s and takes 1.2 s to
    /// die away: 46.53 s, just about the clip's length.
    /// </summary>
    public static readonly AudioClip Harbour = Clips.Track("Harbour", 46.5f, Performed(90, WriteHarbour));

    /// <summary>
    /// Beat 64 falls at 32 s; the pad is held for 1 s and released over 1.2 s, so the clip's
    /// closing fade covers the end of its tail.
    /// </summary>
    public static readonly AudioClip Convoy = Clips.Track("Convoy", 34, Performed(120, WriteConvoy));

    /// <summary>New playings of a score that is written the first time one is wanted.</summary>
    private static Func<IAudioStream> Performed(float beatsAMinute, Action<Score> write)
    {
        // Clips.Track asks for one playing to measure the level and another for each play, so the
        // score is kept rather than written anew.
        var written = new Lazy<Score>(() =>
        {
            var score = new Score(beatsAMinute);
            write(score);
            // Three quarters of a beat puts the echo of an eighth note between later ones: a note
            // at 0 returns at 0.75, between those at 0.5 and 1.
            score.Echo(beats: 0.75f, feedback: 0.28f);
            return score;
        });
        return () => written.Value.Play();
    }

    private static void WriteHarbour(Score score)
    {
        // Indexes into the chord, where 3 means its first note an octave up, as the chords have
        // only three notes. A minor gives 57, 60, 64, 60, 69, 64, 60, 64 before the octave added
        // below.
        int[] arpeggio = [0, 1, 2, 1, 3, 2, 1, 2];
        for (var bar = 0; bar < 16; bar++)
        {
            var chord = HarbourChords[bar / 2 % 4];
            var at = bar * BeatsABar;
            if (bar % 2 == 0)
                score.Chord(Instrument.Pad, at, 8, chord, velocity: 0.7f);
            // The bass takes whichever note is listed first, so reordering a chord changes it. The
            // lowest, 53 - 24 = 29, is about 43.7 Hz, little above the 40 Hz at which mastering
            // cuts.
            score.Note(Instrument.Bass, at, 2.5f, chord[0] - 24, 0.8f);
            score.Note(Instrument.Bass, at + 3, 1, chord[0] - 12, 0.5f);
            foreach (var (step, tone) in arpeggio.Index())
            {
                var note = tone == 3 ? chord[0] + 12 : chord[tone];
                score.Note(
                    Instrument.Pluck,
                    at + step / 2f,
                    0.5f,
                    note + 12,
                    0.45f,
                    pan: step % 2 == 0 ? -0.5f : 0.5f
                );
            }
            if (bar >= 8)
            {
                for (var beat = 0; beat < BeatsABar; beat++)
                    score.Note(Instrument.HiHat, at + beat + 0.5f, 0.1f, 0, 0.25f, pan: 0.3f);
            }
        }
        Melody(score, HarbourTune, from: 32, velocity: 0.5f);
        score.Chord(Instrument.Pad, 64, 4, HarbourChords[0], velocity: 0.8f);
        score.Note(Instrument.Bass, 64, 3, HarbourChords[0][0] - 24, 0.8f);
        score.Note(Instrument.Lead, 64, 3, 69, 0.45f);
    }

    private static void WriteConvoy(Score score)
    {
        for (var bar = 0; bar < 16; bar++)
        {
            var chord = ConvoyChords[bar / 2 % 4];
            var at = bar * BeatsABar;
            for (var eighth = 0; eighth < 8; eighth++)
            {
                // The leaps at beats 1.5 and 3 split the eighths 3 + 3 + 2; the first of them
                // meets the second brass stab.
                var octave = eighth is 3 or 6 ? 12 : 0;
                score.Note(Instrument.Bass, at + eighth / 2f, 0.4f, chord[0] - 24 + octave, 0.6f);
                score.Note(
                    Instrument.HiHat,
                    at + eighth / 2f,
                    0.1f,
                    0,
                    eighth % 2 == 0 ? 0.35f : 0.2f,
                    pan: eighth % 4 < 2 ? 0.6f : -0.6f
                );
            }
            foreach (var beat in (float[])[0, 2, 3.5f])
                score.Note(Instrument.Kick, at + beat, 0.2f, 0, 0.7f);
            foreach (var beat in (float[])[1, 3])
                score.Note(Instrument.Snare, at + beat, 0.2f, 0, 0.55f, pan: -0.1f);
            score.Chord(Instrument.Brass, at, 0.4f, chord, velocity: 0.55f);
            score.Chord(Instrument.Brass, at + 1.5f, 0.4f, chord, velocity: 0.45f);
            if (bar % 2 == 0)
                score.Chord(Instrument.Pad, at, 8, chord, velocity: 0.5f);
            // Bars 7 and 15, counted from 0, close each round of the chords with four falling toms
            // that cross from right to left.
            if (bar % 8 == 7)
            {
                foreach (var (i, note) in ((int[])[50, 47, 45, 43]).Index())
                    score.Note(Instrument.Tom, at + 2 + i / 2f, 0.3f, note, 0.7f, pan: 0.6f - 0.4f * i);
            }
        }
        Melody(score, ConvoyTune, from: 32, velocity: 0.45f);
        score.Chord(Instrument.Brass, 64, 2, ConvoyChords[0], velocity: 0.7f);
        score.Chord(Instrument.Pad, 64, 2, ConvoyChords[0], velocity: 0.6f);
        score.Note(Instrument.Kick, 64, 0.3f, 0, 1);
        score.Note(Instrument.Bass, 64, 1.5f, ConvoyChords[0][0] - 24, 0.8f);
    }

    private static void Melody(
        Score score,
        (float Beat, float Beats, int Note)[] tune,
        float from,
        float velocity
    )
    {
        // Let go a twentieth early: a 2-beat note is held for 1.9 beats, and its release then
        // sounds on under the next.
        foreach (var (beat, beats, note) in tune)
            score.Note(Instrument.Lead, from + beat, beats * 0.95f, note, velocity, pan: 0.15f);
    }
}
