/*
 * Makes sample files in memory and returns each as the bytes of a complete file, with nothing read
 * from disk. Picture paints a small sea scene and encodes it in the format asked for, while Horn
 * computes its samples first and then writes the wave header and the samples behind it. The two
 * share no state, and each call builds its result anew.
 */
using SkiaSharp;

namespace Torvenna.Samples;

/// <summary>Files for the loopback server to hand out: pictures and a sound made here, in the formats the cache decodes.</summary>
internal static class SampleFiles
{
    /// <summary>
    /// Both colours are packed as alpha, red, green and blue, so an opaque one starts with 0xff.
    /// </summary>
    public static byte[] Picture(SKEncodedImageFormat format, uint sky, uint sea)
    {
        using var bitmap = new SKBitmap(320, 200);
        // The canvas has a block of its own so that it is disposed, and the drawing finished,
        // before the bitmap is encoded.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(sky));
            using var water = new SKPaint { Color = new SKColor(sea), IsAntialias = true };
            canvas.DrawRect(0, 130, 320, 70, water);
            using var sun = new SKPaint { Color = new SKColor(0xffffe08a), IsAntialias = true };
            canvas.DrawCircle(230, 110, 34, sun);
            using var hull = new SKPaint { Color = new SKColor(0xff1c2250), IsAntialias = true };
            canvas.DrawRect(70, 112, 130, 20, hull);
            canvas.DrawRect(110, 92, 44, 20, hull);
        }
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>A ship's horn as a 16-bit mono wave file.</summary>
    public static byte[] Horn()
    {
        const int rate = 22_050;
        // One and a half seconds: 22,050 * 3 / 2 = 33,075 samples. The fade below counts down to
        // the same 1.5, so change both together.
        var samples = new short[rate * 3 / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / rate;
            // Fades in over the first eighth of a second and out over the last quarter, which
            // avoids a click at either end. At 1.4 seconds the second factor is 0.1 * 4 = 0.4.
            var swell = MathF.Min(1, time * 8) * MathF.Min(1, (1.5f - time) * 4);
            var tone = MathF.Sin(MathF.Tau * 110 * time) + 0.5f * MathF.Sin(MathF.Tau * 165 * time);
            // The two sines together stay within 1.5, so the peak is at most 13,500 and fits a
            // short.
            samples[i] = (short)(9000 * swell * tone);
        }

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 4 bytes for WAVE, 24 for the format chunk, 8
        // for the data chunk's header, then two per sample, so 36 + 66,150 = 66,186.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // BinaryWriter picks the width from the argument's type, so the casts to short matter: a
        // plain int would take four bytes and shift the rest of the header.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        foreach (var sample in samples)
            writer.Write(sample);
        // The writer is still open when the bytes are copied, so anything it holds back must reach
        // the stream first.
        writer.Flush();
        return stream.ToArray();
    }
}
