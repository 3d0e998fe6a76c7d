namespace Brenvik.Sounds;

/// <summary>An effect under way, and the row that it was started from.</summary>
public sealed record PlayingSound(SoundInfo soundInfo, AudioSource audioSource);
