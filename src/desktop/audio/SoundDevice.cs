/*
 * Feeds stereo float samples to an SDL stream and keeps its queue near the cushion that SoundQueue
 * defines. Each Write measures the queue first: when it is too full the samples are dropped,
 * otherwise they are appended, after silence if it runs low, and the playing speed is adjusted.
 * Instances come only from Open, and Dispose undoes what it set up.
 */
using SDL;
using static SDL.SDL3;

namespace Torvenna.Desktop;

/// <summary>Plays the engine's mix on the default output, a few steps behind so that a late picture leaves no gap.</summary>
public sealed unsafe class SoundDevice : IAudioOutput, IDisposable
{
    private static readonly float[] CushionOfSilence = new float[SoundQueue.Cushion / sizeof(float)];

    private readonly SDL_AudioStream* _stream;
    private readonly SoundQueue _queue = new();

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
            // Balances the successful init above, since no instance will exist whose Dispose could
            // do it.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        // SDL opens the device paused, so nothing plays until this call.
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public bool IsLive => true;

    public void Write(ReadOnlySpan<float> samples)
    {
        // Taken before anything is added, so the speed follows what earlier writes left over,
        // without this call's silence or samples.
        var queued = SDL_GetAudioStreamQueued(_stream);
        if (SoundQueue.IsFull(queued))
            return;
        if (SoundQueue.IsRunningDry(queued, samples))
            Put(CushionOfSilence);
        Put(samples);
        SDL_SetAudioStreamFrequencyRatio(_stream, _queue.SpeedFor(queued));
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
