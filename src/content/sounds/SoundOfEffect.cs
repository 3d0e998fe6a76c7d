namespace Torvenna.Content;

/// <summary>Sounds the clip of the audio source on its object each time that the particles there play.</summary>
public sealed class SoundOfEffect : Component
{
    /// <summary>How many semitones the pitch strays either way from one play to the next, so that a repeat is not a copy.</summary>
    public float PitchSpread = 0.9f;

    /// <summary>How many decibels the level strays either way.</summary>
    public float LevelSpread = 1.5f;

    // Two plays in a row are at least this far apart in pitch, or the ear hears the same shot twice.
    private const float LeastStep = 0.3f;

    private AudioSource _source = null!;
    private float _lastSemitones = float.NaN;

    protected override void OnCreate()
    {
        _source = Require<AudioSource>();
        Require<Particles>().Played += Sound;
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
        _source.PlayOneShot(_source.Clip, MathF.Pow(10, (decibels - LevelSpread) / 20));
    }
}
