using System.Buffers.Binary;

namespace Torvenna.Playtest;

/// <summary>Writes sound as a WAV file of 32-bit floats, which any sound tool reads.</summary>
internal static class WaveWriter
{
    // A format chunk of 18 bytes, since floats call for its size field, and a fact chunk with the frame count.
    private const int HeaderSize = 58;
    private const ushort Floats = 3;

    /// <param name="samples">Interleaved, if there is more than one channel.</param>
    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var data = samples.Length * sizeof(float);
        var file = new byte[HeaderSize + data];
        var span = file.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], HeaderSize - 8 + data);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 18);
        BinaryPrimitives.WriteUInt16LittleEndian(span[20..], Floats);
        BinaryPrimitives.WriteUInt16LittleEndian(span[22..], (ushort)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * sizeof(float));
        BinaryPrimitives.WriteUInt16LittleEndian(span[32..], (ushort)(channels * sizeof(float)));
        BinaryPrimitives.WriteUInt16LittleEndian(span[34..], 32);
        BinaryPrimitives.WriteUInt16LittleEndian(span[36..], 0);
        "fact"u8.CopyTo(span[38..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[42..], 4);
        BinaryPrimitives.WriteInt32LittleEndian(span[46..], samples.Length / channels);
        "data"u8.CopyTo(span[50..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[54..], data);
        for (var i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(span[(HeaderSize + sizeof(float) * i)..], samples[i]);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, file);
    }
}
