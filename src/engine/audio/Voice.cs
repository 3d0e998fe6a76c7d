using System.Diagnostics.CodeAnalysis;

namespace Torvenna.Engine;

/// <summary>One playing of one clip: where it has got to, and how loud it last was.</summary>
internal sealed class Voice
{
    // Below this a voice cannot be heard, and is not worth mixing.
    private const float Silence = 1e-5f;

    // A one-shot keeps the pitch that it was started at, so that the next shot of its source does not retune it.
    private float _oneShotPitch;

    private Vector2? _lastGain;
    private float _fadeStep;
    private ClipStream? _stream;

    public Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot) =>
        Begin(source, clip, volume, isOneShot);

    public AudioSource Source { get; private set; }

    public AudioClip Clip { get; private set; }

    public float Volume { get; private set; }

    /// <summary>Played over the source's own clip, which it neither stops nor retunes.</summary>
    public bool IsOneShot { get; private set; }

    /// <summary>The play position, in the clip's frames.</summary>
    public double Position { get; set; }

    /// <summary>Output frames still to wait before the clip starts.</summary>
    public int Delay { get; set; }

    /// <summary>Stopped or played out. A stopped voice still fades through the step in which it stopped.</summary>
    public bool Ended { get; set; }

    /// <summary>Its share of its gain, which a fade moves from step to step.</summary>
    public float Fade { get; private set; }

    /// <summary>On its way out, by <see cref="FadeOut"/>: it no longer counts as its source's playing.</summary>
    public bool IsFadingOut => _fadeStep < 0;

    /// <summary>The left and right gain that this step is to reach.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>Sits this step out, since what it would play is not there yet.</summary>
    public bool IsWaiting { get; set; }

    /// <summary>Its place in the queue to be heard: by priority, then the louder, then the newer.</summary>
    public (int, float, double) Rank => (Source.Priority, -Gain.X - Gain.Y, Position);

    private bool Loops => Source.Loop && !IsOneShot;

    /// <summary>Clip frames for each output frame; negative when playing backwards.</summary>
    private double Speed =>
        Clip.IsStreamed
            ? 1
            : (double)(IsOneShot ? _oneShotPitch : Source.Pitch) * Clip.SampleRate / Audio.SampleRate;

    /// <summary>Starts from the top, as a new voice does: a one-shot that has ended is taken up again so.</summary>
    [MemberNotNull(nameof(Source), nameof(Clip))]
    public void Begin(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        (Source, Clip, Volume, IsOneShot, _oneShotPitch) = (source, clip, volume, isOneShot, source.Pitch);
        (_lastGain, _fadeStep, Fade, Gain) = (null, 0, 1, Vector2.Zero);
        (Position, Delay, Ended, IsWaiting) = (0, 0, false, false);
    }

    /// <summary>Lets go of its source and clip while it waits to be taken up again, which may be levels later.</summary>
    public void Forget() => (Source, Clip) = (null!, null!);

    /// <summary>
    /// Whether what the next <paramref name="frames"/> of output play is there to be mixed without waiting: a clip
    /// still being generated is not, and neither are frames of a stream that its worker has yet to make.
    /// </summary>
    public bool IsReady(int frames)
    {
        if (Clip.IsBeingPrepared)
            return false;
        if (!Clip.IsStreamed || Clip.Frames == 0 || Ended && _stream is null)
            return true;
        // A play needs the clip's opening, which may take measuring the whole of it: never on the game's thread.
        if (!Clip.IsMade)
        {
            Clip.Prepare();
            return false;
        }

        var stream = Stream();
        if (stream.Failure is not null)
            Ended = true;
        return stream.Holds(Wanted(frames - Math.Min(Delay, frames)));
    }

    /// <summary>Lets go of what it holds of its clip; it is over.</summary>
    public void Release()
    {
        _stream?.Close();
        _stream = null;
    }

    /// <summary>Rises from silence over that many output frames.</summary>
    public void FadeIn(int frames) => (Fade, _fadeStep) = (0, 1f / Math.Max(frames, 1));

    /// <summary>Falls to silence over that many output frames, from wherever it is, and then ends.</summary>
    public void FadeOut(int frames) => _fadeStep = -1f / Math.Max(frames, 1);

    /// <summary>Adds this step's sound. The gain glides from the last step's, since a jump would click.</summary>
    public void MixInto(Span<float> stereo)
    {
        if (Delay >= stereo.Length / 2)
            return;
        // A loop, or a clip started part of the way in, is under way at its first sample: it rises from silence
        // over its first step, or it would tick.
        var gain = _lastGain ?? (Loops || Position != 0 ? Vector2.Zero : Gain);
        _lastGain = Gain;
        if (gain.X + gain.Y + Gain.X + Gain.Y < Silence || Clip.Frames == 0)
            return;

        stereo = stereo[(Delay * 2)..];
        var count = stereo.Length / 2;
        // The gains take the clip's stored scale along, which saves a division for every sample.
        var (left, right) = (gain.X / AudioClip.FullScale, gain.Y / AudioClip.FullScale);
        var glide = new Glide(
            left,
            right,
            (Gain.X / AudioClip.FullScale - left) / count,
            (Gain.Y / AudioClip.FullScale - right) / count
        );
        if (Clip.IsStreamed)
        {
            MixStreamed(stereo, glide);
            return;
        }
        var samples = Clip.Samples;
        var (position, speed, loops, frames) = (Position, Speed, Loops, Clip.Frames);
        var isStereo = Clip.Channels == 2;
        for (var i = 0; i < count; )
        {
            if (position < 0 || position >= frames)
            {
                if (!loops)
                    return;
                position = Wrapped(position);
            }

            var frame = (int)position;
            // At the clip's own rate from a whole frame, each sample falls on one of the clip's: none to blend.
            var run = speed == 1 && position == frame ? Math.Min(count - i, frames - 1 - frame) : 0;
            if (run > 0)
            {
                var into = stereo.Slice(2 * i, 2 * run);
                var from = samples.Slice(Clip.Channels * frame, Clip.Channels * run);
                glide = isStereo ? Mixing.AddStereo(into, from, glide) : Mixing.AddMono(into, from, glide);
                (i, position) = (i + run, position + run);
                continue;
            }

            // Short of the clip's last frame, each sample blends with the next one along: no end to watch for.
            var blended = BlendedRun(position, speed, frames, count - i);
            if (blended > 0)
            {
                var into = stereo.Slice(2 * i, 2 * blended);
                (glide, position) = isStereo
                    ? Mixing.BlendStereo(into, samples, glide, position, speed)
                    : Mixing.BlendMono(into, samples, glide, position, speed);
                i += blended;
                continue;
            }

            var following =
                frame + 1 < frames ? frame + 1
                : loops ? 0
                : frame;
            var between = (float)(position - frame);
            if (isStereo)
            {
                stereo[2 * i] +=
                    glide.LeftAt(0) * float.Lerp(samples[2 * frame], samples[2 * following], between);
                stereo[2 * i + 1] +=
                    glide.RightAt(0)
                    * float.Lerp(samples[2 * frame + 1], samples[2 * following + 1], between);
            }
            else
            {
                var sample = float.Lerp(samples[frame], samples[following], between);
                stereo[2 * i] += glide.LeftAt(0) * sample;
                stereo[2 * i + 1] += glide.RightAt(0) * sample;
            }
            (i, position, glide) = (i + 1, position + speed, glide.After(1));
        }
    }

    /// <summary>Moves on by <paramref name="frames"/> of output, whether or not they were mixed.</summary>
    public void Advance(int frames)
    {
        Fade = Math.Clamp(Fade + _fadeStep * frames, 0, 1);
        Ended |= IsFadingOut && Fade == 0;
        var waited = Math.Min(Delay, frames);
        Delay -= waited;
        if (waited == frames)
            return;

        if (_stream is { } stream && IsAt(stream))
            stream.Skip(frames - waited);
        Position += (frames - waited) * Speed;
        if (Position >= 0 && Position < Clip.Frames)
            return;
        if (Loops && Clip.Frames > 0)
            Position = Wrapped(Position);
        else
            Ended = true;
    }

    /// <summary>Adds what the stream holds from the play position on, as far as the clip goes or the step needs.</summary>
    private void MixStreamed(Span<float> stereo, Glide glide)
    {
        var stream = Stream();
        var frames = Wanted(stereo.Length / 2);
        stream.Fill(frames);
        for (var done = 0; done < frames; )
        {
            var run = stream.Run(stream.Next + done, frames - done);
            var into = stereo.Slice(2 * done, run.Length / Clip.Channels * 2);
            glide =
                Clip.Channels == 2 ? Mixing.AddStereo(into, run, glide) : Mixing.AddMono(into, run, glide);
            done += into.Length / 2;
        }
    }

    /// <summary>Of so many frames of output from the play position, those that play some of the clip.</summary>
    private int Wanted(int frames) =>
        Loops ? frames : (int)Math.Clamp(Clip.Frames - (long)Position, 0, frames);

    /// <summary>The stream of this play from where it is; a new one if the position was moved.</summary>
    private ClipStream Stream()
    {
        if (_stream is { } stream && IsAt(stream))
            return stream;
        _stream?.Close();
        return _stream = new ClipStream(Clip, (long)Position);
    }

    private bool IsAt(ClipStream stream) => stream.Next % Clip.Frames == (long)Position;

    /// <summary>
    /// How many output frames from <paramref name="position"/> on keep both frames they blend inside the clip,
    /// a whole step of speed short of its last frame, which leaves room for what the arithmetic rounds off.
    /// </summary>
    private static int BlendedRun(double position, double speed, int frames, int most)
    {
        if (position >= frames - 1)
            return 0;
        var room =
            speed > 0 ? (frames - 1 - position) / speed
            : speed < 0 ? position / -speed
            : most;
        return (int)Math.Min(most, Math.Floor(room));
    }

    private double Wrapped(double position) =>
        Math.Clamp(
            position - Math.Floor(position / Clip.Frames) * Clip.Frames,
            0,
            Math.BitDecrement(Clip.Frames)
        );
}
