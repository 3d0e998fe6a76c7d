namespace Torvenna.Content;

/// <summary>Sounds one take of its sound on the audio source of its object each time that the particles there play.</summary>
public sealed class SoundOfEffect : Component, IPreparedAhead
{
    /// <summary>The takes to choose from; never the same one twice in a row. Empty for the source's clip alone.</summary>
    public AudioClip[] Takes = [];

    /// <summary>How many semitones the pitch strays either way from one play to the next, so that a repeat is not a copy.</summary>
    public float PitchSpread = 0.9f;

    /// <summary>How many decibels the level strays either way.</summary>
    public float LevelSpread = 1.5f;

    // Two plays in a row are at least this far apart in pitch, or the ear hears the same shot twice.
    private const float LeastStep = 0.3f;

    private AudioSource _source = null!;
    private float _lastSemitones = float.NaN;
    private int _lastTake = -1;

    /// <summary>Has its takes made, if anybody listens, so that its first play need not wait.</summary>
    public void PrepareAhead()
    {
        if (Audio.Output is null)
            return;
        foreach (var take in Takes)
            take.Prepare();
    }

    protected override void OnCreate()
    {
        _source = Require<AudioSource>();
        Require<Particles>().Played += Sound;
        PrepareAhead();
    }

    private void Sound()
    {
        var semitones = Chance.Looks.Range(-PitchSpread, PitchSpread);
        if (MathF.Abs(semitones - _lastSemitones) < LeastStep)
            semitones += semitones < _lastSemitones ? -LeastStep : LeastStep;
        _lastSemitones = semitones;
        _source.Pitch = MathF.Pow(2, _lastSemitones / 12);
        var decibels = Chance.Looks.Range(-LevelSpread, LevelSpread);
        // Over whatever is still sounding, so that a fast gun's reports overlap instead of cutting each other off.
        _source.PlayOneShot(NextTake(), MathF.Pow(10, (decibels - LevelSpread) / 20));
    }

    private AudioClip? NextTake()
    {
        if (Takes.Length < 2)
            return Takes.Length == 1 ? Takes[0] : _source.Clip;
        var take = Chance.Looks.Range(0, Takes.Length - 1);
        _lastTake = take >= _lastTake && _lastTake >= 0 ? take + 1 : take;
        return Takes[_lastTake];
    }
}
