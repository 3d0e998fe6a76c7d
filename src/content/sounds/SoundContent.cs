namespace Torvenna.Content;

/// <summary>Every sound at an address, for records such as the sound and music services' to name.</summary>
public static class SoundContent
{
    public const string HarbourMusic = "Music/Harbour";
    public const string ConvoyMusic = "Music/Convoy";

    private static readonly AudioClip[] Effects =
    [
        .. GunSounds.Twin,
        .. GunSounds.Rotary,
        .. GunSounds.Heavy,
        .. GunSounds.Hostile,
        BlastSounds.Aircraft,
        BlastSounds.Bomber,
        BlastSounds.Ship,
        BlastSounds.Water,
        BlastSounds.Deck,
        BlastSounds.Hit,
        BlastSounds.DistantHit,
        BlastSounds.Splash,
        EngineSounds.Bomber,
        EngineSounds.Fighter,
        EngineSounds.Rotor,
        EngineSounds.Ship,
        EngineSounds.Torpedo,
        SeaSounds.Ambience,
        Jingles.Win,
        Jingles.Loss,
        ClickSound.Clip,
    ];

    /// <summary>Each effect is at "Sounds/" and its name, such as "Sounds/Click".</summary>
    public static IEnumerable<AudioClip> All => [.. Effects, MusicTracks.Harbour, MusicTracks.Convoy];

    /// <summary>The clips that are played on a loop, whose end must run on into their start.</summary>
    public static IEnumerable<AudioClip> Loops =>
        [
            EngineSounds.Bomber,
            EngineSounds.Fighter,
            EngineSounds.Rotor,
            EngineSounds.Ship,
            EngineSounds.Torpedo,
            SeaSounds.Ambience,
        ];

    public static void Register(Catalog catalog)
    {
        foreach (var clip in Effects)
            catalog.Add($"Sounds/{clip.Name}", Prepared(clip));
        catalog
            .Add(HarbourMusic, Prepared(MusicTracks.Harbour))
            .Add(ConvoyMusic, Prepared(MusicTracks.Convoy));
    }

    /// <summary>Whoever looks a clip up means to play it soon: it is generated meanwhile, if anybody listens.</summary>
    private static Func<Asset> Prepared(AudioClip clip) =>
        () =>
        {
            if (Audio.Output is not null)
                clip.Prepare();
            return clip;
        };
}
