/*
 * Reads a WAV file from a byte span into interleaved floats, with whole numbers scaled to -1 up to
 * just under 1. Read checks the header, then has Chunk find the format and the data, each searched
 * from the start, so their order in the file does not matter. Sample then converts each value by
 * its kind and byte width, and throws on a pair it does not know.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Torvenna.Engine;

/// <summary>Reads uncompressed WAV files: whole numbers of 8 to 32 bits, and floats.</summary>
internal static class WaveFile
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const ushort WholeNumbers = 1;
    private const ushort Floats = 3;
    private const ushort Extensible = 0xFFFE;

    public static (float[] Samples, int Channels, int SampleRate) Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It has no WAV header.");

        var format = Chunk(file, "fmt "u8);
        var kind = ReadUInt16LittleEndian(format);
        // The extensible format keeps its real kind in the first two bytes of the sub-format id,
        // 24 bytes into the chunk.
        if (kind == Extensible)
            kind = ReadUInt16LittleEndian(format[24..]);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var sampleRate = ReadInt32LittleEndian(format[4..]);
        var width = ReadUInt16LittleEndian(format[14..]) / 8;

        var data = Chunk(file, "data"u8);
        // Dividing first drops an incomplete last frame: 20 bytes of 16-bit stereo give 5 frames,
        // 22 bytes also 5, so 10 samples.
        var samples = new float[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Sample(data.Slice(i * width, width), kind);
        return (samples, channels, sampleRate);
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // A file that was written as a stream states a size beyond its end.
            var size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(id))
                return body[..size];
            // Chunks are padded to an even length: a body of 5 bytes is followed by the next
            // header at 6.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }
        throw new InvalidDataException("Its format or its data is missing.");
    }

    /// <summary>
    /// Eight-bit samples are unsigned around 128. Three bytes fill the top of an int so that its
    /// sign bit is theirs: FF FF FF becomes -256, a hair below zero.
    /// </summary>
    private static float Sample(ReadOnlySpan<byte> bytes, ushort kind) =>
        (kind, bytes.Length) switch
        {
            (WholeNumbers, 1) => (bytes[0] - 128) / 128f,
            (WholeNumbers, 2) => ReadInt16LittleEndian(bytes) / 32768f,
            (WholeNumbers, 3) => (bytes[0] << 8 | bytes[1] << 16 | bytes[2] << 24) / 2147483648f,
            (WholeNumbers, 4) => ReadInt32LittleEndian(bytes) / 2147483648f,
            (Floats, 4) => ReadSingleLittleEndian(bytes),
            (Floats, 8) => (float)ReadDoubleLittleEndian(bytes),
            _ => throw new InvalidDataException("Its samples are compressed."),
        };
}
