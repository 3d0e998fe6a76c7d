using System.Buffers.Binary;

namespace BrenvikDL;

/// <summary>The records of the event files: a signed 32-bit little-endian length, then that many bytes of UTF-8 JSON.</summary>
internal static class EventRecords
{
    private const int PrefixBytes = 4;
    private const int LargestEvent = (int)EventStore.MAX_FILE_SIZE_BYTES - PrefixBytes;

    /// <summary>The prefix and the payload, to be written in one piece.</summary>
    public static byte[] Encode(byte[] payload)
    {
        var record = new byte[PrefixBytes + payload.Length];
        BinaryPrimitives.WriteInt32LittleEndian(record, payload.Length);
        payload.CopyTo(record, PrefixBytes);
        return record;
    }

    /// <summary>Cuts off a record that a crash left half written, so that the events appended after it stay readable.</summary>
    public static void CutTornTail(Stream stream)
    {
        stream.Position = 0;
        var whole = 0L;
        while (Skip(stream))
            whole = stream.Position;
        if (whole < stream.Length)
        {
            Logger.LogWarning($"Event Store cut off {stream.Length - whole} bytes of a torn event.");
            stream.SetLength(whole);
        }
    }

    private static bool Skip(Stream stream)
    {
        Span<byte> prefix = stackalloc byte[PrefixBytes];
        if (stream.ReadAtLeast(prefix, PrefixBytes, throwOnEndOfStream: false) < PrefixBytes)
            return false;
        var length = BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length < 1 || length > LargestEvent || stream.Position + length > stream.Length)
            return false;
        stream.Position += length;
        return true;
    }

    /// <summary>The next record's payload, or null at the end; a damaged record empties the stream.</summary>
    public static byte[]? ReadNext(Stream stream)
    {
        var prefix = new byte[PrefixBytes];
        var got = stream.ReadAtLeast(prefix, PrefixBytes, throwOnEndOfStream: false);
        if (got < 1)
            return null;

        var length = got < PrefixBytes ? 0 : BinaryPrimitives.ReadInt32LittleEndian(prefix);
        if (length < 1 || length > LargestEvent)
            return Corrupt(stream, "Event Store file corruption while reading event length.");

        var record = new byte[length];
        if (stream.ReadAtLeast(record, length, throwOnEndOfStream: false) < length)
            return Corrupt(stream, "Event Store file corruption while reading event.");
        return record;
    }

    private static byte[]? Corrupt(Stream stream, string error)
    {
        Logger.LogError(error);
        EventStore.ClearStream(stream);
        return null;
    }
}
