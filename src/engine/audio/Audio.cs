namespace Torvenna.Engine;

/// <summary>What holds for every sound of the run. Sound follows real time, whatever the time scale.</summary>
public static class Audio
{
    public const int SampleRate = 48_000;

    /// <summary>How many sounds are heard at once. The least important of any more play on unheard.</summary>
    public const int VoiceLimit = 32;

    /// <summary>Holds every sound where it is. A held source still reports that it is playing.</summary>
    public static bool Paused
    {
        get => Mixer.Paused;
        set => Mixer.Paused = value;
    }

    /// <summary>The volume of the whole mix, from 0 to 1.</summary>
    public static float Volume
    {
        get => Mixer.Volume;
        set => Mixer.Volume = Math.Clamp(value, 0, 1);
    }

    public static BusLevel Effects => Mixer.Effects;
    public static BusLevel Music => Mixer.Music;

    /// <summary>Who is handed each step's sound. With nobody, sounds keep their time and nothing is mixed.</summary>
    public static IAudioOutput? Output
    {
        get => Mixer.Output;
        set => Mixer.Output = value;
    }

    internal static Mixer Mixer => Runtime.Current.System<Mixer>();
}
