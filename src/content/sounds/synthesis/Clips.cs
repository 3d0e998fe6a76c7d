namespace Torvenna.Content;

/// <summary>Makes clips from synthesis, generated once a process and only when somebody is to hear them.</summary>
internal static class Clips
{
    // Below this no speaker of a phone or a laptop plays anything, and what is there only drives the limiter.
    public const float Lowest = 40;

    // Every piece of music is mastered to this mean level, as long as its peaks stay under the other figure, and
    // eased out over its last second.
    public const float TrackLevel = 0.1f;
    public const float TrackPeak = 0.8f;
    public const float TrackFadeOut = 1;

    /// <summary>
    /// A sound that plays once: it starts and ends in silence and peaks at <paramref name="peak"/>. It should have
    /// died away by its end, since the last part of it is faded out.
    /// </summary>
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
                Wave.HighPass(samples, channels, Lowest, looping: false);
                Wave.Normalise(samples, peak);
                Wave.Edges(samples, channels, fadeOut: seconds / 10);
            },
            channels
        );

    /// <summary>
    /// Several takes of one sound, each rendered with its own take number from 0, so that a sound heard over and
    /// over is never twice the same. The first is named <paramref name="name"/>, the others also by their number.
    /// </summary>
    public static AudioClip[] Takes(
        string name,
        int count,
        float seconds,
        Action<Span<float>, int> render,
        float peak = 0.9f
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(take =>
                    Once(
                        take == 0 ? name : $"{name} {take + 1}",
                        seconds,
                        samples => render(samples, take),
                        peak
                    )
                ),
        ];

    /// <summary>
    /// A piece of music, set to a mean level rather than a peak, so that one piece is as loud as another
    /// whatever its peaks. It should end as its last chord dies away, since it is followed at once. It is streamed:
    /// <paramref name="perform"/> gives a new playing of it from the start, once to measure its level and then for
    /// each play.
    /// </summary>
    public static AudioClip Track(string name, float seconds, Func<IAudioStream> perform)
    {
        AudioClip track = null!;
        var gain = new Lazy<float>(() => Mastering.GainOf(perform(), track.Frames));
        track = AudioClip.Streamed(
            name,
            seconds,
            () => new Mastering(perform(), track.Frames, gain.Value),
            channels: 2
        );
        return track;
    }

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
                Wave.HighPass(samples, channels, Lowest, looping: true);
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
