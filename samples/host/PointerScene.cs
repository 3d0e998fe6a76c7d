/*
 * Builds a night sea with a caption, a ring image and a sound source, and hands these to Sonar,
 * which answers the presses. The ring is sketched and the ping computed here in code, so changing
 * either means changing this class and not an asset.
 */
using Torvenna.Content;

namespace Torvenna.Samples;

/// <summary>A sonar ping wherever the pointer is pressed, to check a machine's mouse and loudspeakers by.</summary>
public static class PointerScene
{
    public const string Blurb = "Press anywhere: the ping comes from that side, and is higher further up.";

    /// <summary>
    /// The shapes are centred on 120, 120, the middle of the square, so that the ring sits evenly
    /// around the pointer. A radius of 100 leaves 20 at each edge for the stroke's width and blur.
    /// </summary>
    private static readonly Sprite Ring = new(
        "Sonar ring",
        240,
        240,
        sketch =>
            sketch
                .Stroke(Shape.Circle(120, 120, 100), 0x6fe3ff, width: 14, blur: 6)
                .Stroke(Shape.Circle(120, 120, 100), Color.White, width: 6)
                .Fill(Shape.Circle(120, 120, 9), Color.White)
    );

    private static readonly AudioClip Ping = AudioClip.Generated("Sonar ping", seconds: 1.2f, WritePing);

    /// <summary>
    /// Sonar stands last because the children before it fill in caption, ring and sound.
    /// </summary>
    public static IEnumerable<SceneObject> Build() =>
        [
            Seascape.FromDeck(Skies.MoonNight),
            new SceneObject("Camera", new Camera { FieldOfView = 65 }).At(0, 12, 0).Turned(8, 0, 0),
            new(
                "Canvas",
                new RectTransform(),
                new Canvas(),
                Caption(Blurb, height: 700).As(out var caption),
                new SceneObject(
                    "Ring",
                    new RectTransform { SizeDelta = Ring.Size },
                    new Image { Sprite = Ring }.As(out var ring)
                ),
                new AudioSource { Clip = Ping, Volume = 0.5f }.As(out var sound),
                new Sonar
                {
                    Ring = ring,
                    Sound = sound,
                    Readout = caption.Get<Label>()!,
                }
            ),
        ];

    private static SceneObject Caption(string text, float height) =>
        new(
            "Caption",
            new RectTransform { AnchoredPosition = new(0, height), SizeDelta = new(900, 200) },
            new Label
            {
                Text = text,
                Font = Font.SemiBold,
                Size = 52,
            }
        );

    /// <summary>
    /// Writes a sine under an envelope that keeps the values between -1 and 1. After 0.5 seconds
    /// the decay has brought it to about 0.05, and by the end of the 1.2 seconds to below 0.001, so
    /// the clip does not end in a click.
    /// </summary>
    private static void WritePing(float[] samples)
    {
        const float Hertz = 880;
        const float AttackSeconds = 0.004f;
        const float Decay = 6;

        for (var i = 0; i < samples.Length; i++)
        {
            var seconds = (float)i / Audio.SampleRate;
            // Rises over the first 4 milliseconds, as a sudden start would click. At 0.002 seconds
            // the rise gives 0.5 and the decay about 0.99.
            var envelope = MathF.Min(seconds / AttackSeconds, 1) * MathF.Exp(-Decay * seconds);
            samples[i] = envelope * MathF.Sin(MathF.Tau * Hertz * seconds);
        }
    }
}
