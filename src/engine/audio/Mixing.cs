using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Torvenna.Engine;

/// <summary>
/// The inner loops of mixing: a clip's 16-bit samples added into a stereo mix under a gliding gain, as they are or
/// blended between frames for a clip played at another speed. Where the processor allows, they take four frames at
/// once, which gives the very sums of one frame at a time: the same operations on each frame, in the same order.
/// </summary>
internal static class Mixing
{
    private const int Four = 4;

    // Blending between frames as the scalar float.Lerp does on such a processor: one fused multiply-add.
    private static bool FourAtOnce => Avx.IsSupported && Fma.IsSupported;

    /// <summary>Adds mono samples, one a frame from the first; gives the glide after them.</summary>
    public static Glide AddMono(Span<float> stereo, ReadOnlySpan<short> mono, Glide glide)
    {
        ref var into = ref MemoryMarshal.GetReference(stereo);
        ref var from = ref MemoryMarshal.GetReference(mono);
        var i = 0;
        if (FourAtOnce)
        {
            var gains = new GlidingGains(glide);
            for (; i + Four <= mono.Length; i += Four, gains.MoveOn())
                AddFour(ref Unsafe.Add(ref into, 2 * i), gains, ToSingle(FourAt(ref from, i)));
        }
        for (; i < mono.Length; i++)
        {
            var sample = (float)Unsafe.Add(ref from, i);
            Unsafe.Add(ref into, 2 * i) += glide.LeftAt(i) * sample;
            Unsafe.Add(ref into, 2 * i + 1) += glide.RightAt(i) * sample;
        }
        return glide.After(mono.Length);
    }

    /// <summary>Adds stereo samples, left and right of a frame side by side, a frame for each frame; gives the glide after them.</summary>
    public static Glide AddStereo(Span<float> stereo, ReadOnlySpan<short> pairs, Glide glide)
    {
        ref var into = ref MemoryMarshal.GetReference(stereo);
        ref var from = ref MemoryMarshal.GetReference(pairs);
        var (i, frames) = (0, pairs.Length / 2);
        if (FourAtOnce)
        {
            var gains = new GlidingGains(glide);
            for (; i + Four <= frames; i += Four, gains.MoveOn())
            {
                var eight = Vector128.LoadUnsafe(ref from, (nuint)(2 * i));
                ref var mix = ref Unsafe.Add(ref into, 2 * i);
                Add(ref mix, Vector128.ConvertToSingle(Vector128.WidenLower(eight)) * gains.FirstTwo);
                Add(
                    ref Unsafe.Add(ref mix, Four),
                    Vector128.ConvertToSingle(Vector128.WidenUpper(eight)) * gains.LastTwo
                );
            }
        }
        for (; i < frames; i++)
        {
            Unsafe.Add(ref into, 2 * i) += glide.LeftAt(i) * Unsafe.Add(ref from, 2 * i);
            Unsafe.Add(ref into, 2 * i + 1) += glide.RightAt(i) * Unsafe.Add(ref from, 2 * i + 1);
        }
        return glide.After(frames);
    }

    /// <summary>
    /// Adds mono samples blended between frames, frame <c>i</c> of the mix at <paramref name="position"/> plus
    /// <c>i</c> times <paramref name="speed"/> of the clip. Every frame blended and the one after it must lie in the
    /// clip. Gives the glide and position after them.
    /// </summary>
    public static (Glide, double) BlendMono(
        Span<float> stereo,
        ReadOnlySpan<short> mono,
        Glide glide,
        double position,
        double speed
    )
    {
        ref var into = ref MemoryMarshal.GetReference(stereo);
        ref var from = ref MemoryMarshal.GetReference(mono);
        var (i, frames) = (0, stereo.Length / 2);
        if (FourAtOnce)
        {
            var (gains, places) = (new GlidingGains(glide), new Places(position, speed));
            for (; i + Four <= frames; i += Four, gains.MoveOn(), places.MoveOn())
            {
                var (at, between) = places.InClip();
                // A frame's sample and the next one's, as one 32-bit number each.
                var both = Vector128.Create(
                    Pair(ref from, at.GetElement(0)),
                    Pair(ref from, at.GetElement(1)),
                    Pair(ref from, at.GetElement(2)),
                    Pair(ref from, at.GetElement(3))
                );
                var first = Vector128.ConvertToSingle(Vector128.ShiftRightArithmetic(both << 16, 16));
                var second = Vector128.ConvertToSingle(Vector128.ShiftRightArithmetic(both, 16));
                AddFour(ref Unsafe.Add(ref into, 2 * i), gains, Lerp(first, second, between));
            }
        }
        for (; i < frames; i++)
        {
            var at = position + i * speed;
            var frame = (int)at;
            ref var sample = ref Unsafe.Add(ref from, frame);
            var blended = float.Lerp(sample, Unsafe.Add(ref sample, 1), (float)(at - frame));
            Unsafe.Add(ref into, 2 * i) += glide.LeftAt(i) * blended;
            Unsafe.Add(ref into, 2 * i + 1) += glide.RightAt(i) * blended;
        }
        return (glide.After(frames), position + frames * speed);
    }

    /// <inheritdoc cref="BlendMono"/>
    public static (Glide, double) BlendStereo(
        Span<float> stereo,
        ReadOnlySpan<short> pairs,
        Glide glide,
        double position,
        double speed
    )
    {
        ref var into = ref MemoryMarshal.GetReference(stereo);
        ref var from = ref MemoryMarshal.GetReference(pairs);
        var (i, frames) = (0, stereo.Length / 2);
        if (FourAtOnce)
        {
            var (gains, places) = (new GlidingGains(glide), new Places(position, speed));
            for (; i + Four <= frames; i += Four, gains.MoveOn(), places.MoveOn())
            {
                var (at, between) = places.InClip();
                ref var mix = ref Unsafe.Add(ref into, 2 * i);
                var firstTwo = BlendTwo(ref from, at.GetElement(0), at.GetElement(1), Side(between, 0, 1));
                var lastTwo = BlendTwo(ref from, at.GetElement(2), at.GetElement(3), Side(between, 2, 3));
                Add(ref mix, firstTwo * gains.FirstTwo);
                Add(ref Unsafe.Add(ref mix, Four), lastTwo * gains.LastTwo);
            }
        }
        for (; i < frames; i++)
        {
            var at = position + i * speed;
            var frame = (int)at;
            var between = (float)(at - frame);
            ref var pair = ref Unsafe.Add(ref from, 2 * frame);
            Unsafe.Add(ref into, 2 * i) +=
                glide.LeftAt(i) * float.Lerp(pair, Unsafe.Add(ref pair, 2), between);
            Unsafe.Add(ref into, 2 * i + 1) +=
                glide.RightAt(i) * float.Lerp(Unsafe.Add(ref pair, 1), Unsafe.Add(ref pair, 3), between);
        }
        return (glide.After(frames), position + frames * speed);
    }

    /// <summary>Adds four frames of a mono sound, each heard left and right under its own gains.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void AddFour(ref float into, in GlidingGains gains, Vector128<float> samples)
    {
        Add(ref into, Side(samples, 0, 1) * gains.FirstTwo);
        Add(ref Unsafe.Add(ref into, Four), Side(samples, 2, 3) * gains.LastTwo);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Add(ref float into, Vector128<float> sound) =>
        (Vector128.LoadUnsafe(ref into) + sound).StoreUnsafe(ref into);

    /// <summary>Two of four frames' values, each twice, for the left and right of its frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Side(Vector128<float> four, int one, int other) =>
        Vector128.Shuffle(four, Vector128.Create(one, one, other, other));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Pair(ref short samples, int frame) =>
        Unsafe.ReadUnaligned<int>(ref Unsafe.As<short, byte>(ref Unsafe.Add(ref samples, frame)));

    /// <summary>
    /// Two frames of a stereo clip blended: left and right of the one at <paramref name="one"/>, then of the one at
    /// <paramref name="other"/>, each blended with the frame after it by its share, as <paramref name="shares"/> gives
    /// them side by side.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> BlendTwo(ref short pairs, int one, int other, Vector128<float> shares)
    {
        // Each frame with the next: left, right, next left, next right.
        var ofOne = ToSingle(FourAt(ref pairs, 2 * one)).AsDouble();
        var ofOther = ToSingle(FourAt(ref pairs, 2 * other)).AsDouble();
        return Lerp(
            Sse2.UnpackLow(ofOne, ofOther).AsSingle(),
            Sse2.UnpackHigh(ofOne, ofOther).AsSingle(),
            shares
        );
    }

    /// <summary>Four samples from <paramref name="first"/> on, in the lower half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> FourAt(ref short samples, int first) =>
        Vector128
            .CreateScalarUnsafe(
                Unsafe.ReadUnaligned<long>(ref Unsafe.As<short, byte>(ref Unsafe.Add(ref samples, first)))
            )
            .AsInt16();

    /// <summary>The lower four samples, as floats.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> ToSingle(Vector128<short> samples) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(samples));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Lerp(
        Vector128<float> from,
        Vector128<float> to,
        Vector128<float> share
    ) => Vector128.FusedMultiplyAdd(from, Vector128<float>.One - share, to * share);

    /// <summary>The gains of four frames at a time, left and right side by side, worked out as <see cref="Glide"/> does.</summary>
    private struct GlidingGains
    {
        private readonly Vector128<float> _first;
        private readonly Vector128<float> _step;

        // The first two frames' numbers in the step, each twice; whole numbers, which floats add exactly.
        private Vector128<float> _frames;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public GlidingGains(Glide glide)
        {
            _first = Vector128.Create(glide.Left, glide.Right, glide.Left, glide.Right);
            _step = Vector128.Create(glide.LeftStep, glide.RightStep, glide.LeftStep, glide.RightStep);
            _frames = Vector128.Create((float)glide.Frame) + Vector128.Create(0f, 0, 1, 1);
        }

        public readonly Vector128<float> FirstTwo => _first + _frames * _step;
        public readonly Vector128<float> LastTwo => _first + (_frames + Vector128.Create(2f)) * _step;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void MoveOn() => _frames += Vector128.Create((float)Four);
    }

    /// <summary>Where four frames at a time fall in a clip played from a position at a speed.</summary>
    [method: MethodImpl(MethodImplOptions.AggressiveInlining)]
    private struct Places(double position, double speed)
    {
        private readonly Vector256<double> _position = Vector256.Create(position);
        private readonly Vector256<double> _speed = Vector256.Create(speed);
        private Vector256<double> _frames = Vector256.Create(0d, 1, 2, 3);

        /// <summary>The clip's frame before each, and how far past it each falls.</summary>
        public readonly (Vector128<int> Frames, Vector128<float> Between) InClip()
        {
            var at = _position + _frames * _speed;
            var frames = Avx.ConvertToVector128Int32WithTruncation(at);
            return (frames, Avx.ConvertToVector128Single(at - Avx.ConvertToVector256Double(frames)));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void MoveOn() => _frames += Vector256.Create((double)Four);
    }
}
