/*
 * Decodes a sound file held in memory into interleaved float samples and builds a clip of at most
 * two channels from them. Decode picks the reader by the given encoding, or by the leading bytes
 * when that is Unknown. WAV goes to WaveFile, while Vorbis and MP3 are pulled block by block
 * through ReadAll. A failure in any of these steps reaches the caller as an InvalidDataException
 * that carries the clip's name.
 */
using NLayer;
using NVorbis;

namespace Torvenna.Engine;

/// <summary>Turns the bytes of a WAV, Ogg Vorbis or MP3 file into a clip.</summary>
internal static class AudioDecoder
{
    private const int BlockFrames = 4096;

    public static AudioClip Decode(string name, byte[] bytes, AudioEncoding encoding)
    {
        try
        {
            var (samples, channels, sampleRate) = (
                encoding == AudioEncoding.Unknown ? Recognise(bytes) : encoding
            ) switch
            {
                AudioEncoding.Wave => WaveFile.Read(bytes),
                AudioEncoding.Vorbis => ReadVorbis(bytes),
                _ => ReadMp3(bytes),
            };
            if (samples.Length == 0)
                throw new InvalidDataException("It holds no sound.");
            // Of six channels, samples 0, 1, 6, 7, 12, 13 and so on are kept, so the count passed
            // on must be capped at 2 to match them.
            return new AudioClip(name, FrontPair(samples, channels), Math.Min(channels, 2), sampleRate);
        }
        // The decoders report damaged input with whatever exception they happen to run into.
        catch (Exception problem)
        {
            throw new InvalidDataException(
                $"'{name}' is not a readable sound file: {problem.Message}",
                problem
            );
        }
    }

    /// <summary>
    /// An MP3 may open with a tag or straight with a frame, so it is the fallback rather than a
    /// signature to test.
    /// </summary>
    private static AudioEncoding Recognise(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith("RIFF"u8) ? AudioEncoding.Wave
        : bytes.StartsWith("OggS"u8) ? AudioEncoding.Vorbis
        : AudioEncoding.Mp3;

    private static (float[], int, int) ReadVorbis(byte[] bytes)
    {
        using var file = new VorbisReader(new MemoryStream(bytes));
        return (ReadAll(file.ReadSamples, file.Channels), file.Channels, file.SampleRate);
    }

    private static (float[], int, int) ReadMp3(byte[] bytes)
    {
        using var file = new MpegFile(new MemoryStream(bytes));
        return (ReadAll(file.ReadSamples, file.Channels), file.Channels, file.SampleRate);
    }

    /// <summary>
    /// The reader counts floats, not frames: a stereo block has room for 8192. Only the filled part
    /// is copied, and a count of zero ends the loop.
    /// </summary>
    private static float[] ReadAll(Func<float[], int, int, int> read, int channels)
    {
        var samples = new List<float>();
        var block = new float[BlockFrames * channels];
        while (read(block, 0, block.Length) is > 0 and var count)
            samples.AddRange(block.AsSpan(0, count));
        return [.. samples];
    }

    /// <summary>Keeps the first two channels of a surround recording.</summary>
    private static float[] FrontPair(float[] samples, int channels) =>
        channels <= 2 ? samples : [.. samples.Where((_, index) => index % channels < 2)];
}
