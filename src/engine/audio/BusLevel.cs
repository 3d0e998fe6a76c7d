namespace Torvenna.Engine;

/// <summary>The fader of one <see cref="AudioBus"/>. A muted sound keeps playing, unheard.</summary>
public sealed class BusLevel
{
    public bool Muted { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    internal float Gain => Muted ? 0 : Volume;
}
