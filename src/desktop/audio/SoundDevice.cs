using SDL;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>Plays the engine's mix on the default output, a few steps behind so that a late picture leaves no gap.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private const int BytesASecond = Audio.SampleRate * 2 * sizeof(float);
    private const int Cushion = BytesASecond / 20;
    private const int LongestQueue = Cushion * 4;

    // The device's clock and ours never quite agree; this much change of speed evens them out and is not heard.
    private const float MostSpeedChange = 0.004f;
    private const float QueueSmoothing = 0.02f;

    private static readonly float[] CushionOfSilence = new float[Cushion / sizeof(float)];

    private readonly SDL_AudioStream* _stream;
    private float _usualQueue = Cushion;

    private SoundDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null when the machine has nothing to play sound on.</summary>
    public static SoundDevice? Open()
    {
        AlsaChatter.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Audio.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public bool IsLive => true;

    public void Write(ReadOnlySpan<float> samples)
    {
        var queued = SDL_GetAudioStreamQueued(_stream);
        if (queued > LongestQueue)
            return;
        if (queued < samples.Length)
            Put(CushionOfSilence);
        Put(samples);

        _usualQueue = float.Lerp(_usualQueue, queued, QueueSmoothing);
        var surplus = Math.Clamp(_usualQueue / Cushion - 1, -1, 1);
        SDL_SetAudioStreamFrequencyRatio(_stream, 1 + surplus * MostSpeedChange);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Put(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }
}
