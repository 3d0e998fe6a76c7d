namespace Torvenna.Engine;

/// <summary>
/// What one play of a streamed clip has to hand. Its frames are counted from the clip's first frame and run on past
/// its end into its start again, for a play that loops. The first second is the clip's own; after that the
/// <see cref="StreamWorker"/> makes the frames a block at a time into a ring, a couple of seconds ahead of the mix, which only ever reads what is
/// already there and so never waits for it.
/// </summary>
internal sealed class ClipStream
{
    /// <summary>What a streamed clip keeps of its start.</summary>
    public const int OpeningFrames = Audio.SampleRate;

    private const int RingFrames = 2 * Audio.SampleRate;
    private const int BlockFrames = Audio.SampleRate / 4;

    private readonly AudioClip _clip;
    private readonly Lock _making = new();

    // Only the one making, under the lock: the stream of the current pass, and how far the passes have got.
    private IAudioStream? _maker;
    private long _made;
    private float[]? _block;

    private short[]? _ring;
    private long _held;
    private long _next;
    private int _asked;
    private volatile bool _closed;
    private volatile Exception? _failure;

    /// <summary>A stream from <paramref name="frame"/> on; the clip's kept opening must have been made.</summary>
    public ClipStream(AudioClip clip, long frame)
    {
        _clip = clip;
        _next = frame;
        _held = Math.Max(frame, Opening);
    }

    /// <summary>The frame to be played next.</summary>
    public long Next => _next;

    /// <summary>What the worker threw, which ends the play.</summary>
    public Exception? Failure => _failure;

    private int Channels => _clip.Channels;

    private int Opening => _clip.Samples.Length / Channels;

    private bool HasRoom => Volatile.Read(ref _held) - Volatile.Read(ref _next) <= RingFrames - BlockFrames;

    /// <summary>Whether the next <paramref name="frames"/> are there; it asks the worker for more whenever there is room.</summary>
    public bool Holds(int frames)
    {
        if (!_closed && HasRoom && Interlocked.Exchange(ref _asked, 1) == 0)
            StreamWorker.Ask(this);
        return Volatile.Read(ref _held) - _next >= frames;
    }

    /// <summary>Makes the next <paramref name="frames"/> on this thread if the worker has not: for a recording, which may wait.</summary>
    public void Fill(int frames)
    {
        if (Holds(frames))
            return;
        lock (_making)
        {
            while (Volatile.Read(ref _held) - _next < frames)
                MakeBlock();
        }
    }

    /// <summary>The longest run of stored samples that it holds from <paramref name="frame"/> on, of at most <paramref name="frames"/> frames.</summary>
    public ReadOnlySpan<short> Run(long frame, int frames)
    {
        if (frame < Opening)
            return _clip.Samples.Slice(
                (int)frame * Channels,
                (int)Math.Min(frames, Opening - frame) * Channels
            );
        var at = (int)(frame % RingFrames);
        return _ring.AsSpan(at * Channels, Math.Min(frames, RingFrames - at) * Channels);
    }

    /// <summary>Moves on by <paramref name="frames"/>, played or not; what the ring held of them makes room.</summary>
    public void Skip(int frames) => Volatile.Write(ref _next, _next + frames);

    /// <summary>The play is over: the worker stops at the end of its block.</summary>
    public void Close() => _closed = true;

    /// <summary>
    /// Makes a block on the worker, and asks again while there is room: one block at a time, so that a play that has a
    /// long way to catch up does not hold up another.
    /// </summary>
    public void Make()
    {
        try
        {
            lock (_making)
            {
                if (!_closed && HasRoom)
                    MakeBlock();
            }
        }
        catch (Exception failure)
        {
            (_failure, _closed) = (failure, true);
        }

        if (!_closed && HasRoom)
            StreamWorker.Ask(this);
        else
        {
            Volatile.Write(ref _asked, 0);
            if (!_closed && HasRoom && Interlocked.Exchange(ref _asked, 1) == 0)
                StreamWorker.Ask(this);
        }
    }

    /// <summary>
    /// Makes one block of the current pass. Each pass is made from its start, so frames before the first that is
    /// wanted are made and dropped: those of the kept opening, or of a play that starts part of the way in.
    /// </summary>
    private void MakeBlock()
    {
        var wanted = Math.Max(_held, Volatile.Read(ref _next));
        var into = _made % _clip.Frames;
        if (into == 0)
            _maker = _clip.StartStream();
        var frames = (int)Math.Min(BlockFrames, _clip.Frames - into);
        var block = (_block ??= new float[BlockFrames * Channels]).AsSpan(0, frames * Channels);
        _maker!.Read(block);

        var (from, to) = (Math.Max(_made, wanted), _made + frames);
        _ring ??= new short[RingFrames * Channels];
        for (var frame = from; frame < to; )
        {
            var at = (int)(frame % RingFrames);
            var run = (int)Math.Min(to - frame, RingFrames - at);
            var start = (int)(frame - _made) * Channels;
            AudioClip.Store(block.Slice(start, run * Channels), _ring.AsSpan(at * Channels, run * Channels));
            frame += run;
        }
        _made = to;
        if (to > wanted)
            Volatile.Write(ref _held, to);
    }
}
