using Brenvik.Services;
using Brenvik.Sounds;

namespace Torvenna.Content;

/// <summary>
/// Starts the music service's playlist that suits what its object shows, and another once it is put away. Where
/// nothing plays music, as in a sample, it does nothing.
/// </summary>
public sealed class MusicCue : Component
{
    public const string Calm = "Calm";
    public const string Battle = "Battle";

    /// <summary>Started each time the object is shown.</summary>
    public required string Shown;

    /// <summary>Started when the object alone is put away, while what holds it stays; null for nothing.</summary>
    public string? Hidden;

    protected override void OnEnable() => Start(Shown);

    protected override void OnDisable()
    {
        if (Hidden is not null && !Owner.IsActiveSelf && Transform.Parent?.Owner.IsActive == true)
            Start(Hidden);
    }

    private static void Start(string playlist) =>
        ServiceLocator.Get<IMusicService>(withoutWarnings: true)?.StartPlaylist(playlist);
}
