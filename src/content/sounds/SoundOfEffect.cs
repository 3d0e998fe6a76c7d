namespace Torvenna.Content;

/// <summary>Sounds the clip of the audio source on its object each time that the particles there play.</summary>
public sealed class SoundOfEffect : Component
{
    /// <summary>How far the pitch strays either way from one play to the next, so that a repeat is not a copy.</summary>
    public float PitchSpread = 0.05f;

    private AudioSource _source = null!;

    protected override void OnCreate()
    {
        _source = Require<AudioSource>();
        Require<Particles>().Played += Sound;
    }

    private void Sound()
    {
        _source.Pitch = 1 + Chance.Looks.Range(-PitchSpread, PitchSpread);
        // Over whatever is still sounding, so that a fast gun's reports overlap instead of cutting each other off.
        _source.PlayOneShot(_source.Clip);
    }
}
