namespace Torvenna.Content;

/// <summary>Chained touches that give a template its sound.</summary>
public static class SoundAuthoring
{
    /// <summary>Full within about a ship's length, and gone beyond any enemy's range.</summary>
    public static readonly Falloff Nearby = new(60, 900);

    /// <summary>For what the player sees from far away, and must still hear.</summary>
    public static readonly Falloff Far = new(220, 2400);

    /// <summary>Lets the effect on the object be heard each time it plays.</summary>
    public static SceneObject Sounding(
        this SceneObject effect,
        AudioClip clip,
        Falloff? falloff = null,
        float volume = 1,
        int priority = AudioSource.LowestPriority / 2
    ) => effect.Sounding([clip], falloff, volume, priority);

    /// <summary>Lets the effect on the object be heard each time it plays, in one of the takes of its sound.</summary>
    public static SceneObject Sounding(
        this SceneObject effect,
        AudioClip[] takes,
        Falloff? falloff = null,
        float volume = 1,
        int priority = AudioSource.LowestPriority / 2
    ) =>
        effect.With(
            new AudioSource
            {
                Clip = takes[0],
                Falloff = falloff,
                Volume = volume,
                Priority = priority,
            },
            new SoundOfEffect { Takes = takes }
        );

    /// <summary>Gives the object a sound that loops for as long as it is enabled, such as an engine's.</summary>
    public static SceneObject Humming(
        this SceneObject thing,
        AudioClip clip,
        Falloff? falloff = null,
        float volume = 1,
        float pitch = 1
    ) =>
        thing.With(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
                Falloff = falloff,
                Volume = volume,
                Pitch = pitch,
                // An engine that drops out is heard to go, and tells of something approaching: when too many are
                // playing, the tails of shots and blasts give way first.
                Priority = AudioSource.LowestPriority * 3 / 8,
            }
        );
}
