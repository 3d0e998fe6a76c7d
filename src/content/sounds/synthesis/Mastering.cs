namespace Torvenna.Content;

/// <summary>
/// What a piece of music goes through once it is played, a block at a time from its start: the rumble below what any
/// speaker plays is taken out, it is set to the level of the others, and its edges are eased.
/// </summary>
internal sealed class Mastering(IAudioStream performance, int frames, float? gain) : IAudioStream
{
    private const int Channels = 2;

    private readonly HighPass[] _passes = [new(Clips.Lowest), new(Clips.Lowest)];
    private readonly Edges _edges = new(frames, Clips.TrackFadeOut);
    private int _frame;

    /// <summary>What sets the piece that <paramref name="performance"/> plays to the level of the others.</summary>
    public static float GainOf(IAudioStream performance, int frames)
    {
        var unlevelled = new Mastering(performance, frames, gain: null);
        var level = new Level();
        var block = new float[Audio.SampleRate / 4 * Channels];
        for (var frame = 0; frame < frames; frame += block.Length / Channels)
        {
            var part = block.AsSpan(0, Math.Min(block.Length, (frames - frame) * Channels));
            unlevelled.Read(part);
            level.Add(part);
        }
        return level.GainFor(Clips.TrackLevel, Clips.TrackPeak);
    }

    public void Read(Span<float> samples)
    {
        performance.Read(samples);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = _passes[i % Channels].Next(samples[i]);
        if (gain is { } levelled)
        {
            foreach (ref var sample in samples)
                sample *= levelled;
            _edges.Apply(samples, Channels, _frame);
        }
        _frame += samples.Length / Channels;
    }
}
