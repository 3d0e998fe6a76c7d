/*
 * Checks that compressed and wave data decode to the expected samples, and that unusable data is
 * refused with one kind of exception. The compressed files are read from the test's output folder,
 * while wave data is put together in memory so that a test can vary its kind, depth and contents.
 * Compressed sound is judged by ranges and wave samples by exact values.
 */
namespace Torvenna.Tests.Engine;

public sealed class AudioDecodingTests
{
    /// <summary>Each file is half a second of 440 Hz at half level, in the left channel only.</summary>
    [Theory]
    [InlineData("tone.ogg", AudioEncoding.Vorbis)]
    [InlineData("tone.ogg", AudioEncoding.Unknown)]
    [InlineData("tone.mp3", AudioEncoding.Mp3)]
    [InlineData("tone.mp3", AudioEncoding.Unknown)]
    public void A_compressed_file_gives_its_tone(string file, AudioEncoding encoding)
    {
        var clip = AudioClip.Decode(file, Fixture(file), encoding);

        Assert.Equal((2, 22050), (clip.Channels, clip.SampleRate));
        Assert.InRange(clip.Length, 0.49, 0.62);
        // Samples are interleaved in pairs, so the indices are doubled. Frames 4410 to 6615 at
        // 22050 Hz are the stretch from 0.2 to 0.3 s, well clear of both ends.
        var tenthOfASecond = clip.ReadSamples()[(2 * 4410)..(2 * 6615)].Chunk(2).ToArray();
        var left = tenthOfASecond.Select(frame => frame[0]).ToArray();
        Assert.InRange(left.Max(), 0.45, 0.55);
        // Counts the upward crossings of zero: 440 Hz for a tenth of a second makes 44, give or
        // take one at the edges.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0)), 43, 45);
        Assert.InRange(tenthOfASecond.Max(frame => frame[1]), -0.05, 0.05);
    }

    /// <summary>
    /// Each row holds the same two samples, 0.5 and -1. Wave files store 8-bit samples unsigned
    /// around 128 and wider ones with the lowest byte first.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C0 00")]
    [InlineData(1, 16, "0040 0080")]
    [InlineData(1, 24, "000040 000080")]
    [InlineData(1, 32, "00000040 00000080")]
    [InlineData(3, 32, "0000003F 000080BF")]
    public void A_wave_file_is_read_at_any_depth(short kind, short bits, string data)
    {
        var clip = AudioClip.Decode("wave", Wave(kind, bits, Convert.FromHexString(data.Replace(" ", ""))));

        Assert.Equal([0.5f, -1f], clip.ReadSamples());
        Assert.Equal((1, 8000), (clip.Channels, clip.SampleRate));
    }

    [Fact]
    public void Bytes_that_hold_no_sound_are_refused()
    {
        byte[][] damaged =
        [
            [],
            "<html>Not found</html>"u8.ToArray(),
            Fixture("tone.ogg")[..100],
            Wave(1, 16, [0, 0])[..30],
            Wave(1, 0, [0, 0]),
            Wave(kind: 2, 16, [0, 0]),
        ];
        // Every damaged input is tried with every encoding, so a wrong hint must also end in this
        // exception; Assert.Throws accepts the exact type only.
        foreach (var bytes in damaged)
        foreach (var encoding in Enum.GetValues<AudioEncoding>())
            Assert.Throws<InvalidDataException>(() => AudioClip.Decode("damaged", bytes, encoding));
    }

    private static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "engine", "audio", name));

    /// <summary>Mono, with an odd-sized chunk to skip and the unknown sizes of a streamed file.</summary>
    private static byte[] Wave(short kind, short bits, byte[] data) =>
        [
            .. "RIFF\0\0\0\0WAVEfmt \u0010\0\0\0"u8,
            .. BitConverter.GetBytes(kind),
            .. BitConverter.GetBytes((short)1),
            .. BitConverter.GetBytes(8000),
            .. new byte[6],
            .. BitConverter.GetBytes(bits),
            .. "note\u0001\0\0\0x\0data"u8,
            .. BitConverter.GetBytes(uint.MaxValue),
            .. data,
        ];
}
