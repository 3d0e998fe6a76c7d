/*
 * Synthesises a single note. Score.Note builds the voice and reads Release to find the note's last
 * frame; ScoreNote then asks Next for one sample a frame, and Next multiplies the instrument's
 * tone by a common release fade. The filter, noise, phase and sample count move on from call to
 * call, so samples must be asked for once each and in order. A copy carries on from the state it
 * was taken in, so a new playing has to start from voices that have not sounded yet.
 */
namespace Torvenna.Content;

/// <summary>One note of an <see cref="Instrument"/>, sample by sample.</summary>
internal struct InstrumentVoice(Instrument instrument, float hertz, float held, uint seed)
{
    /// <summary>
    /// The 1000 Hz is never heard, as the methods that filter tune it on their first sample; the
    /// resonance lasts the whole note.
    /// </summary>
    private Filter _filter = new(1000, instrument == Instrument.Brass ? 1.1f : 0.8f);
    private Noise _noise = new(seed);
    /// <summary>
    /// In turns, and summed a step at a time for voices whose pitch moves: with hertz * t, a change
    /// of hertz would make the phase jump.
    /// </summary>
    private double _phase;
    private int _samples;

    /// <summary>Seconds that it sounds on after being let go.</summary>
    public readonly float Release =>
        instrument switch
        {
            Instrument.Pad => 1.2f,
            Instrument.Pluck => 0.6f,
            Instrument.Lead => 0.3f,
            Instrument.Kick or Instrument.Tom => 0.4f,
            Instrument.Snare => 0.25f,
            Instrument.HiHat => 0.08f,
            _ => 0.12f,
        };

    public float Next(float t)
    {
        // Counted before the tone is made, so that the first sample is number 1, on which the
        // filters get their first tuning.
        _samples++;
        // By the end of its release a note has decayed to e^-4, about 2%; the clamp takes that to
        // zero over the last 20 ms, against a click.
        var fade =
            t < held ? 1 : Wave.Decay(t - held, Release / 4) * Math.Clamp((held + Release - t) * 50, 0, 1);
        return fade
            * instrument switch
            {
                Instrument.Pad => Pad(t),
                Instrument.Pluck => Pluck(t),
                Instrument.Bass => Bass(t),
                Instrument.Brass => Brass(t),
                Instrument.Lead => Lead(t),
                Instrument.Kick => Drum(t, from: 130, to: 44, seconds: 0.16f, noise: 0.05f),
                Instrument.Tom => Drum(t, from: hertz * 1.4f, to: hertz, seconds: 0.22f, noise: 0.15f),
                Instrument.Snare => Snare(t),
                _ => HiHat(t),
            };
    }

    /// <summary>Filters move every few samples, which is as smooth as the ear can tell, and far cheaper.</summary>
    private readonly bool IsRetuning => (_samples & 15) == 1;

    private float Pad(float t)
    {
        var saws =
            Wave.Saw(hertz * t) + Wave.Saw(hertz * 1.004f * t + 0.3) + Wave.Saw(hertz * 0.996f * t + 0.6);
        if (IsRetuning)
            _filter.Tune(hertz * 4 + 900 + 400 * Wave.Sine(0.2 * t));
        return 0.3f * _filter.Next(saws) * MathF.Min(1, t / 0.5f);
    }

    private float Pluck(float t)
    {
        if (IsRetuning)
            _filter.Tune(hertz * 2 + 6000 * Wave.Decay(t, 0.14f));
        return 0.5f * _filter.Next(Wave.Saw(hertz * t)) * Wave.Strike(t, 0.002f, 0.35f);
    }

    private float Bass(float t)
    {
        if (IsRetuning)
            _filter.Tune(hertz * 4 + 900 * Wave.Decay(t, 0.06f));
        var body = Wave.Sine(hertz * t) + 0.5f * _filter.Next(Wave.Saw(hertz * t));
        return 0.6f * body * (0.5f + 0.5f * Wave.Decay(t, 0.4f)) * MathF.Min(1, t / 0.004f);
    }

    private float Brass(float t)
    {
        var saws = Wave.Saw(hertz * t) + Wave.Saw(hertz * 1.003f * t + 0.5);
        if (IsRetuning)
            _filter.Tune(hertz * 2 + 2800 * Wave.Strike(t, 0.03f, 0.12f));
        return 0.45f * _filter.Next(saws) * MathF.Min(1, t / 0.025f);
    }

    private float Lead(float t)
    {
        // Nothing for 0.25 s, then growing to its full 0.6% either way by about 0.58 s.
        var vibrato = 0.006f * Wave.Sine(5.5 * t) * Math.Clamp((t - 0.25f) * 3, 0, 1);
        _phase += hertz * (1 + vibrato) / Wave.Rate;
        var tone =
            Wave.Sine(_phase)
            + 0.3f * Wave.Sine(2 * _phase)
            + 0.18f * Wave.Sine(3 * _phase)
            + 0.08f * Wave.Sine(5 * _phase);
        return 0.4f * tone * MathF.Min(1, t / 0.03f);
    }

    private float Drum(float t, float from, float to, float seconds, float noise)
    {
        // The pitch drops from one frequency towards the other: a kick starts at 130 Hz and is
        // near 76 Hz after 30 ms.
        _phase += float.Lerp(to, from, Wave.Decay(t, 0.03f)) / Wave.Rate;
        return (Wave.Sine(_phase) + noise * _noise.Next()) * Wave.Strike(t, 0.001f, seconds);
    }

    private float Snare(float t)
    {
        if (_samples == 1)
            _filter.Tune(1900);
        // Called to bring Band up to date; the low-pass result is not wanted.
        _filter.Next(_noise.Next());
        return 1.6f * _filter.Band * Wave.Strike(t, 0.001f, 0.11f)
            + 0.5f * Wave.Sine(190 * t) * Wave.Decay(t, 0.04f);
    }

    private float HiHat(float t)
    {
        if (_samples == 1)
            _filter.Tune(7500);
        _filter.Next(_noise.Next());
        return 0.5f * _filter.High * Wave.Strike(t, 0.0005f, 0.025f);
    }
}
