namespace Torvenna.Content;

/// <summary>
/// Brings a sound's first moment in from silence, so that it does not click, and eases its last seconds out to silence,
/// so that what is left of its tail dies away instead of stopping.
/// </summary>
internal readonly struct Edges(int frames, float fadeOut)
{
    private readonly int _in = Math.Min((int)(0.001f * Wave.Rate), frames / 2);
    private readonly int _out = Math.Min((int)(fadeOut * Wave.Rate), frames / 2);

    /// <summary>Eases the part of the sound that begins at <paramref name="first"/> and fills <paramref name="samples"/>.</summary>
    public void Apply(Span<float> samples, int channels, int first)
    {
        var end = first + samples.Length / channels;
        for (var frame = first; frame < Math.Min(_in, end); frame++)
            Scale(samples, channels, frame - first, (float)frame / _in);
        for (var frame = Math.Max(first, frames - _out); frame < end; frame++)
        {
            // A quarter of a sine's turn: the gentlest ease out of a level that is still falling.
            var i = frames - 1 - frame;
            Scale(samples, channels, frame - first, MathF.Sin(MathF.PI / 2 * i / _out));
        }
    }

    private static void Scale(Span<float> samples, int channels, int frame, float gain)
    {
        for (var channel = 0; channel < channels; channel++)
            samples[frame * channels + channel] *= gain;
    }
}
