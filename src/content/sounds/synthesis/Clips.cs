namespace Torvenna.Content;

/// <summary>Makes clips from synthesis, generated once a process and only when somebody is to hear them.</summary>
internal static class Clips
{
    /// <summary>A sound that plays once: it starts and ends in silence and peaks at <paramref name="peak"/>.</summary>
    public static AudioClip Once(
        string name,
        float seconds,
        Action<Span<float>> render,
        float peak = 0.9f,
        int channels = 1
    ) =>
        AudioClip.Generated(
            name,
            seconds,
            samples =>
            {
                render(samples);
                Wave.Normalise(samples, peak);
                Wave.Edges(samples);
            },
            channels
        );

    /// <summary>
    /// A sound that loops without a seam: it is rendered <paramref name="overlap"/> seconds longer, and that
    /// excess is faded over its start.
    /// </summary>
    public static AudioClip Looping(
        string name,
        float seconds,
        Action<Span<float>> render,
        float peak,
        float overlap = 0.25f,
        int channels = 1
    ) =>
        AudioClip.Generated(
            name,
            seconds,
            samples =>
            {
                var excess = (int)(overlap * Wave.Rate) * channels;
                var longer = new float[samples.Length + excess];
                render(longer);
                Fold(longer, samples, excess);
                Wave.Normalise(samples, peak);
            },
            channels
        );

    /// <summary>Crossfades the excess beyond the clip's end into its start: the end then runs on into the start.</summary>
    private static void Fold(ReadOnlySpan<float> longer, Span<float> samples, int excess)
    {
        longer[..samples.Length].CopyTo(samples);
        for (var i = 0; i < excess; i++)
        {
            var share = (float)i / excess;
            samples[i] = longer[i] * share + longer[samples.Length + i] * (1 - share);
        }
    }
}
