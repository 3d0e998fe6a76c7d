/*
 * Reads the pointer each frame: a press shrinks the ring and sounds the ping, and the ring then
 * follows the held pointer while it grows back.
 */
namespace Torvenna.Samples;

/// <summary>Answers a press with a ring that follows the pointer and a ping from its direction.</summary>
public sealed class Sonar : Component
{
    public required Image Ring;
    public required AudioSource Sound;
    public required Label Readout;

    private const float GrowthRate = 10;
    private const float StartScale = 0.2f;

    protected override void OnFrame()
    {
        if (Input.PointerPressed)
            Ping(Input.Pointer);
        if (Input.PointerHeld)
            Ring.RectTransform.AnchoredPosition = Input.Pointer - Display.Centre;
        // Closes a share of the remaining gap: with frames of 0.02 seconds a fifth, so 0.2 becomes
        // 0.36, then 0.488.
        Ring.Transform.LocalScale = Vector3.Lerp(
            Ring.Transform.LocalScale,
            Vector3.One,
            GrowthRate * Time.Delta
        );
    }

    private void Ping(Vector2 at)
    {
        // Runs from -1 to 1 on both axes, so pitch goes from 0.5 to 2.
        var fromCentre = at / Display.Centre - Vector2.One;
        (Sound.Pan, Sound.Pitch) = (fromCentre.X, MathF.Pow(2, fromCentre.Y));
        Sound.Play();
        Ring.Transform.LocalScale = new(StartScale);
        Readout.Text = $"Pressed at {at.X:0}, {at.Y:0}";
        Log.Info($"Sonar: pressed at {at.X:0}, {at.Y:0}");
    }
}
