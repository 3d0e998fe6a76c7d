namespace Torvenna.Content;

/// <summary>Sounds the theme's click when the control on its object is clicked.</summary>
public sealed class ClickSound : Component, IHandlesClick
{
    /// <summary>Kept apart from the control, so that a click which closes its popup or its scene is heard out.</summary>
    private static readonly PerRun<AudioSource> Speaker = new(() =>
    {
        SceneObject.Create("Click speaker", new AudioSource().As(out var speaker)).KeepAcrossLoads();
        return speaker;
    });

    private bool _wasUsable;

    public static AudioClip Clip { get; } = AudioClip.Generated("Click", seconds: 0.07f, Synthesise);

    void IHandlesClick.OnPointerClick(PointerEvent pointer)
    {
        // Judged by the frame before: the control has had this click already, and may have disabled itself.
        if (_wasUsable)
            Speaker.Value.PlayOneShot(Clip);
    }

    protected override void OnLateFrame() => _wasUsable = Get<Control>()?.IsUsable ?? true;

    /// <summary>A soft wooden pop: a tone that falls as it dies away.</summary>
    private static void Synthesise(float[] samples)
    {
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var left = 1 - (float)i / samples.Length;
            phase += MathF.Tau * (420 + 620 * left * left) / Audio.SampleRate;
            samples[i] = 0.4f * MathF.Sin(phase) * Math.Min(1, i / 48f) * left * left * left;
        }
    }
}
